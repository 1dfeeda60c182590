/*
 * Fills and reorders a fixed set of ranking rows, used by both the running table and the final
 * screen. The constructor makes the rows once; Refresh then writes the repository's current
 * ranking into them and loads the chest sprites. ReleaseSprites unloads those sprites when a
 * screen is closing, and the next Refresh loads them again, so the rows themselves outlive each
 * showing.
 */
using System.Globalization;
using System.Text;

namespace Ferrowind.Game.Events;

/// <summary>The five rows of a table, the player's and four rivals', shown in the order of the ranking.</summary>
public sealed class GameEventTableRows
{
    /// <summary>
    /// The placeholder takes the one-based place, so place 0 loads the sprite whose name is
    /// 1ChestSprite.
    /// </summary>
    public const string ChestSpriteResourcesPath = "Sprites/Events/Halloween/EventTableSprites/EventTableChestsSprites/{0}ChestSprite";

    private static readonly CompositeFormat ChestSpritePath = CompositeFormat.Parse(ChestSpriteResourcesPath);

    private const int RivalCount = GameEventData.ParticipantCount - 1;

    private readonly GameEventTablePanel _player;
    private readonly GameEventTablePanel[] _rivals = new GameEventTablePanel[RivalCount];
    private readonly GameEventRepository _repository;
    private readonly string _playerName;

    /// <summary>Makes the rows under the table from the two templates.</summary>
    public GameEventTableRows(
        Transform table,
        SceneObject playerTemplate,
        SceneObject rivalTemplate,
        GameEventTablePanelImpl.Factory factory,
        GameEventRepository repository,
        ILocalizedGame texts)
    {
        (_repository, _playerName) = (repository, texts.You);
        _player = Make(playerTemplate);
        for (var i = 0; i < RivalCount; i++)
            _rivals[i] = Make(rivalTemplate);

        GameEventTablePanel Make(SceneObject template)
        {
            var row = template.Instantiate(table);
            row.SetActive(true);
            return factory.Create(row.RequireComponent<GameEventTablePanelReferenceHolderBehaviour>());
        }
    }

    public void Refresh()
    {
        var rival = 0;
        for (var place = 0; place < GameEventData.ParticipantCount; place++)
        {
            var participant = _repository.GetGameEventParticipantDataByOrder(place);
            // Rival rows are handed out by rank and not tied to a rival. With the player at place
            // 2, places 0, 1, 3 and 4 use rival rows 0 to 3. The ranking must contain the player,
            // or the last rival would index past the array.
            var row = participant.IsPlayer ? _player : _rivals[rival++];
            row.NumberText.Value = (place + 1).ToString(CultureInfo.InvariantCulture);
            row.Transform.SiblingIndex = place;

            // The stored name is the same in every language; the row says it in the player's.
            row.NameText.Value = participant.IsPlayer ? _playerName : participant.Name;
            row.CounterText.Value = participant.Score.ToString(CultureInfo.InvariantCulture);
            row.ChestImage.SceneObject.SetActive(true);
            row.ChestImage.Sprite = Resources.Find<Sprite>(string.Format(CultureInfo.InvariantCulture, ChestSpritePath, place + 1));
        }
    }

    public void ReleaseSprites()
    {
        Release(_player);
        foreach (var row in _rivals)
            Release(row);
    }

    private static void Release(GameEventTablePanel row)
    {
        // A row without a sprite, not yet filled or already released, is skipped, so releasing
        // twice does no harm.
        if (row.ChestImage.Sprite is not { } sprite)
            return;

        // The texture is reached through the sprite, so it is unloaded first.
        if (sprite.Texture is { } texture)
            Resources.Unload(texture);

        Resources.Unload(sprite);
        row.ChestImage.Sprite = null;
    }
}
