/*
 * Sets the titles of six places on the island once, in Initialize. For a language with a picture
 * folder each label is hidden and a sprite shown instead; for the others the label gets its text,
 * in English where the font can't draw the language.
 */
namespace Ferrowind.Game.Localization;

/// <summary>Puts the titles of the island's places into the player's language.</summary>
public interface InLevelLocalization : IInitializable;

public sealed class InLevelLocalizationImpl(InLevelLocalizationReferenceHolder holder, ILocalizedGame localizedGame) : InLevelLocalization
{
    private const string InLevelTranslateSpritesPath = "Sprites/InLevelTranslateSprites/";

    public void Initialize()
    {
        var pictureFolder = PictureFolderOf(localizedGame.Language);
        // One title is tested on behalf of all six, so the signs never mix two languages.
        var texts = holder.MapTitle.Font.CanDraw(localizedGame.MapTitle) ? localizedGame : new GameL10N(Language.English);

        // The first argument is the picture's file name and isn't translated; for Japanese this
        // loads "Sprites/InLevelTranslateSprites/JP/Garage".
        Show("Garage", holder.GarageTitle, holder.GarageTitleSpriteRenderer, texts.Garage);
        Show("Map", holder.MapTitle, holder.MapTitleSpriteRenderer, texts.MapTitle);
        Show("Mission", holder.MissionTitle, holder.MissionTitleSpriteRenderer, texts.Missions);
        Show("Sell", holder.SellTitle, holder.SellTitleSpriteRenderer, texts.Sell);
        Show("Shop", holder.ShopTitle, holder.ShopTitleSpriteRenderer, texts.Shop);
        Show("Upgrade", holder.UpgradeTitle, holder.UpgradeTitleSpriteRenderer, texts.Upgrade);

        void Show(string place, Text label, Image picture, string title)
        {
            if (pictureFolder is null)
            {
                label.Value = title;
                return;
            }

            // The label has to go, or it would show together with the picture.
            label.SceneObject.SetActive(false);
            picture.Sprite = Resources.Load<Sprite>($"{InLevelTranslateSpritesPath}{pictureFolder}/{place}");
            picture.Enabled = true;
        }
    }

    private static string? PictureFolderOf(Language language) => language switch
    {
        Language.Chinese => "CH",
        Language.Thai => "TH",
        Language.Japanese => "JP",
        Language.Korean => "KR",
        _ => null,
    };
}
