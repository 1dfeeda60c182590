namespace Ferrowind.Game.Events;

/// <summary>The event's table and its dates, saved under "GoldFeverEventData".</summary>
public interface GameEventRepository
{
    /// <summary>Raised after every score change, once the table has been sorted again.</summary>
    event Action? OnOrderChanged;

    TimeSpan EventDuration { get; }

    DateTime StartEventTime { get; }

    bool IsStarted { get; set; }

    /// <summary>The event is over for good. Setters change the live document only; the callers save.</summary>
    bool IsWon { get; set; }

    /// <summary>The body of the event car, first place's prize.</summary>
    int GetMainPrizeBodyIndex();

    /// <summary>Negative once the day is over.</summary>
    TimeSpan GetTimeLeft();

    GameEventParticipantData GetPlayer();

    /// <param name="index">A place, 0 being the first.</param>
    GameEventParticipantData GetGameEventParticipantDataByOrder(int index);

    /// <summary>Starts a new day from zero points, with four newly named rivals, and saves.</summary>
    void StartEvent();

    void FinishEvent();

    /// <summary>The player's place, 0 being the first.</summary>
    int GetPlayerOrder();

    void AddScoreWithSave(int index, int score);

    /// <summary>Adds points to the participant of that id, not of that place, and sorts the table.</summary>
    void AddScoreWithoutSave(int index, int score);

    void SaveData();

    /// <summary>Notes that the player is in the game now, while an event is started.</summary>
    void SaveLastEntryTime();
}

public sealed class GameEventRepositoryImpl(GameProperties properties, HalloweenEventSettings settings, TravelHandler travel)
    : GameEventRepository, IDelayedInitializable, IPausable, IDisposable
{
    public const string PlayerName = "YOU";

    private const int MainPrizeBodyIndex = 24;

    private GameEventData _data = new();
    private string[] _names = [];

    public event Action? OnOrderChanged;

    public TimeSpan EventDuration { get; } = TimeSpan.FromDays(1);

    public DateTime StartEventTime { get; private set; }

    public bool IsStarted
    {
        get => _data.IsStarted;
        set => _data.IsStarted = value;
    }

    public bool IsWon
    {
        get => _data.IsWon;
        set => _data.IsWon = value;
    }

    public void Initialize()
    {
        _names = settings.NamesDoc.Split('\n');

        // A document that any consumer of the ranking would trip over counts as unreadable.
        var stored = properties.GoldFeverEventData;
        _data = stored.Length > 0 && Json.TryRead(stored, out GameEventData? read) && read.IsWhole() ? read : Fresh();
        StartEventTime = DateTime.FromOADate(_data.StartTime);
        SaveData();

        travel.OnChangedLevel += SaveLastEntryTime;
    }

    public void Dispose() => travel.OnChangedLevel -= SaveLastEntryTime;

    public void OnAppPause(bool paused)
    {
        if (paused)
            SaveLastEntryTime();
    }

    public int GetMainPrizeBodyIndex() => MainPrizeBodyIndex;

    public TimeSpan GetTimeLeft() => EventDuration - (Time.Now - StartEventTime);

    public GameEventParticipantData GetPlayer() => _data.Participants[GetPlayerOrder()];

    public GameEventParticipantData GetGameEventParticipantDataByOrder(int index) => _data.Participants[index];

    public void StartEvent()
    {
        StartEventTime = Time.Now;
        _data.IsStarted = true;
        _data.StartTime = Time.Now.ToOADate();
        for (var place = 0; place < _data.Participants.Count; place++)
            _data.Participants[place] = Participant(place);

        // Else a kill before the next pause would have the rivals catch up for the time before the event.
        SaveLastEntryTime();
        SaveData();
    }

    public void FinishEvent() => _data.IsStarted = false;

    public int GetPlayerOrder()
    {
        for (var place = 0; place < _data.Participants.Count; place++)
        {
            if (_data.Participants[place].IsPlayer)
                return place;
        }

        throw new InvalidOperationException("There is no player");
    }

    public void AddScoreWithSave(int index, int score)
    {
        AddScoreWithoutSave(index, score);
        SaveData();
    }

    public void AddScoreWithoutSave(int index, int score)
    {
        var participants = _data.Participants;
        var found = false;
        foreach (var participant in participants)
        {
            if (participant.Index != index)
                continue;

            participant.Score += score;
            found = true;
            break;
        }

        if (!found)
            throw new ArgumentOutOfRangeException(nameof(index), index, "No participant has this id.");

        // A stable sort: a participant who draws level stays behind the one who was there first.
        for (var i = 1; i < participants.Count; i++)
        {
            var moving = participants[i];
            var place = i;
            for (; place > 0 && participants[place - 1].Score < moving.Score; place--)
                participants[place] = participants[place - 1];

            participants[place] = moving;
        }

        OnOrderChanged?.Invoke();
    }

    public void SaveData() => properties.GoldFeverEventData = Json.Write(_data);

    public void SaveLastEntryTime()
    {
        if (_data.IsStarted)
            properties.LastEntryTime = Time.Now;
    }

    private GameEventData Fresh()
    {
        var data = new GameEventData();
        for (var place = 0; place < GameEventData.ParticipantCount; place++)
            data.Participants.Add(Participant(place));

        return data;
    }

    private GameEventParticipantData Participant(int place) => place == 0
        ? new GameEventParticipantData { Index = 0, IsPlayer = true, Name = PlayerName }
        : new GameEventParticipantData { Index = place, Name = GetNextBotName() };

    private string GetNextBotName()
    {
        var next = properties.CurrentBotNameNumber + 1;
        properties.CurrentBotNameNumber = next >= _names.Length ? 0 : next;
        return _names[properties.CurrentBotNameNumber];
    }
}
