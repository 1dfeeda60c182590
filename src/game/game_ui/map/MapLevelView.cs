/*
 * Turns an empty slot and the stored data of its level into a finished view. The nested factory
 * sets picture, tint and number, then adds stars to a passed level, a label where the player is,
 * and a travel button on other levels open to travel. The record it returns keeps the level index
 * and the widgets that the map screen uses later.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>One slot of the map.</summary>
public interface MapLevelView
{
    /// <summary>
    /// Null on the level being played and on locked levels, and then the animator is null too.
    /// </summary>
    Button? TravelButton { get; }

    int LevelIndex { get; }

    RectTransform RectTransform { get; }

    /// <summary>The travel button's.</summary>
    Animator? Animator { get; }

    /// <summary>Whether the level is unlocked, and neither passed nor being played.</summary>
    bool IsNewLevel { get; }
}

public sealed record MapLevelViewImpl(Button? TravelButton, int LevelIndex, RectTransform RectTransform, Animator? Animator, bool IsNewLevel)
    : MapLevelView
{
    /// <summary>The resource path of the picture of a level template.</summary>
    public static string PicturePath(int templateIndex) => $"Sprites/MapTravel/Maps/{templateIndex + 1}";

    public sealed class Factory(MapChangeSettings settings, LevelMapSettings levels, ILocalizedGame texts)
    {
        private static readonly Color LockedOutlineShade = new(0.8f, 0.8f, 0.8f, 0.8f);

        /// <summary>Dresses an empty slot as the level.</summary>
        public MapLevelView Create(RectTransform slot, MapLevelData level)
        {
            ShowIsland(slot, level);

            if (level.IsPassed)
                AddStars(slot, level.StarCount);

            if (level.IsActive)
                AddLabelled(settings.HerePanelTemplate, slot, "YouAreHereText", texts.YouAreHere);

            // Being active wins over being open to travel, so the player is never offered a
            // journey to the level they are on.
            if (level.IsActive || !level.IsCanTravel)
                return new MapLevelViewImpl(TravelButton: null, level.IndexLevel, slot, Animator: null, IsNewLevel: false);

            var travel = AddLabelled(settings.TravelButtonTemplate, slot, "Text", texts.Travel);
            // The button template must carry both a Button and an Animator. A passed level keeps
            // its button for return trips but does not count as new.
            return new MapLevelViewImpl(
                travel.RequireComponent<Button>(), level.IndexLevel, slot, travel.RequireComponent<Animator>(), IsNewLevel: !level.IsPassed);
        }

        private static SceneObject AddLabelled(SceneObject template, RectTransform slot, string label, string text)
        {
            var widget = template.Instantiate(slot);
            widget.Transform.RequireChildAndComponent<Text>(label).Value = text;
            return widget;
        }

        /// <summary>
        /// Any one of the three flags is enough to show the number instead of a question mark. The
        /// picture index wraps round: with 10 templates, a stored 12 becomes 2 and loads picture 3,
        /// as the file names count from 1.
        /// </summary>
        private void ShowIsland(RectTransform slot, MapLevelData level)
        {
            var icon = slot.RequireChildAndComponent<Image>("MapLevelIcon");
            var label = slot.SceneObject.RequireComponentInChildren<Text>();
            var isReached = level.IsActive || level.IsPassed || level.IsCanTravel;

            // A stored entry may name a template that does not exist.
            icon.Sprite = Resources.Load<Sprite>(PicturePath(level.IndexLevelIcon % levels.LevelTemplates.Count));
            icon.Color = isReached ? settings.ActiveColor : settings.DisActiveColor;
            label.Value = isReached ? $"{level.NumberLevel}" : "?";

            // Only a locked slot has its outline recoloured, to a darker and fainter shade of the
            // tint just given to the icon.
            if (!isReached)
                label.RequireComponent<Outline>().Color = icon.Color * LockedOutlineShade;
        }

        /// <summary>
        /// Lights the first child of each of the first count stars, so 2 lights stars 0 and 1 and 0
        /// leaves the panel unlit. The template needs at least count children.
        /// </summary>
        private void AddStars(RectTransform slot, int count)
        {
            var panel = settings.StarPanelTemplate.Instantiate(slot).Transform;
            for (var star = 0; star < count; star++)
                panel.RequireChild(star).RequireChild(0).SceneObject.SetActive(true);
        }
    }
}
