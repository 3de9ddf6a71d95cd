namespace Tilvoro.App.Localisation;

/// <summary>The languages with texts of their own, by the numbers that accounts store. Any other number reads as English.</summary>
public enum InterfaceLanguage
{
    English = 10,
    French = 14,
    Korean = 23,
    Spanish = 34,
    ChineseSimplified = 40,
}
