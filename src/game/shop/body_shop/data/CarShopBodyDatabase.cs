namespace Ferrowind.Game.Shop;

public interface CarShopBodyDatabase
{
    /// <summary>The live record, with an entry for every body at least. Whoever changes it calls <see cref="SaveData"/>.</summary>
    CarShopBodyData Data { get; }

    /// <summary>Stores a body as owned and as the one on the vehicle.</summary>
    void Equip(int index);

    void SaveData();
}

public sealed class CarShopBodyDatabaseImpl(GameProperties properties, Car car) : CarShopBodyDatabase, IInitializable
{
    /// <summary>What each body beyond the price table costs more than the one before.</summary>
    private const int AdditionalCoast = 250;

    private static readonly int[] Prices = [0, 100, 400, 800, 1200, 1400, 1600, 1800, 2000, 2200, 2400, 3000, 4500];

    public CarShopBodyData Data { get; private set; } = new();

    public void Initialize()
    {
        var stored = StoredDocument.Parse<CarShopBodyData>(PreferenceKeys.BodiesInfo, properties.BodiesInfo, IsSound);
        Data = stored ?? new CarShopBodyData();

        var records = Data.CarShopBodyInfos;
        while (records.Count < car.Bodies.Length)
            records.Add(stored is null ? FreshRecord(records.Count) : NewRecord(records.Count));

        // Also after a damaged record, the player owns the body that is on the vehicle.
        Equip(properties.BodyIndex);
    }

    public void Equip(int index)
    {
        foreach (var (i, record) in Data.CarShopBodyInfos.Index())
            record.IsActive = i == index;

        Data.CarShopBodyInfos[index].IsBought = true;
        properties.BodyIndex = index;
        SaveData();
    }

    public void SaveData() => properties.BodiesInfo = Json.Write(Data);

    private static int PriceOf(int index) =>
        index < Prices.Length ? Prices[index] : Prices[^1] + AdditionalCoast * (index + 1 - Prices.Length);

    private CarShopBodyInfo NewRecord(int index) => new() { Price = PriceOf(index), IsVip = car.Bodies[index].IsVip };

    private CarShopBodyInfo FreshRecord(int index)
    {
        var record = NewRecord(index);
        (record.IsBought, record.IsHidden) = (index == 0, record.IsVip);
        return record;
    }

    // Only the bodies that are built as VIP have a product in the store.
    private bool IsSound(CarShopBodyData data) =>
        data.CarShopBodyInfos.Count > 0
        && data.CarShopBodyInfos.TrueForAll(record => record is { Price: >= 0 })
        && data.CarShopBodyInfos.Zip(car.Bodies).All(pair => pair.Second.IsVip || !pair.First.IsVip);
}
