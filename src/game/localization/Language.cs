/*
 * Lists the languages that LocalizationUtility maps to codes and tags.
 */
namespace Ferrowind.Game.Localization;

public enum Language
{
    English,
    Russian,
    Spanish,
    German,
    French,
    Italian,
    Portuguese,
    Chinese,
    Japanese,
    Korean,
    Thai,
}
