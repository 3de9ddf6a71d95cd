namespace Tilvoro.Account.Pages;

/// <summary>A country and the digits of its dialling code.</summary>
public readonly record struct CountryCodeInfo(string countryName, string countryCode)
{
    public string GetCountryCodeText() => $"{countryName} (+{countryCode})";

    /// <summary>Empty when there is no code.</summary>
    public string GetCountryCode() => countryCode.IsNullOrEmpty() ? "" : $"+{countryCode}";
}
