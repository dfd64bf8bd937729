namespace Brimlet.Desktop;

/// <summary>What the system knows about the player.</summary>
internal static unsafe class UserProfile
{
    private const string Company = "Velkaro", Product = "Brimlet";

    /// <summary>SDL names no folder that it cannot create. The game then runs all the same, and logs its failed saves.</summary>
    public static string DataFolder() =>
        SDL_GetPrefPath(Company, Product) ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Company,
            Product);

    public static string Language()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } && PtrToStringUTF8(locales[0].language) is { Length: 2 } code
            ? code.ToLowerInvariant()
            : "en";
    }
}
