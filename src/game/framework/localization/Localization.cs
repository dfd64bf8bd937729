using Brimlet.Platform;
using SupportLanguage = Brimlet.SOLocalization.SupportLanguage;

namespace Brimlet;

/// <summary>
/// The game's own terms, and the choice of language. Every other text comes from <see cref="Locales"/>; a locale that has no
/// term set gives the terms from its own table, under "term." and the key.
/// </summary>
public static class Localization
{
    private static readonly PerRun<Action?> _onLanguageChange = new();
    private static readonly PerRun<Dictionary<string, string>?> _gameLanguageTerm = new();

    private static readonly PerRun<Dictionary<SupportLanguage, string>> _languageNames = new(() => SOLocalization.Load().languageNames
        .Where(entry => entry.languageEnum != SupportLanguage.Undefined)
        .DistinctBy(entry => entry.languageEnum)
        .ToDictionary(entry => entry.languageEnum, entry => entry.languageName));

    public static event Action onLanguageChange
    {
        add => _onLanguageChange.Value += value;
        remove => _onLanguageChange.Value -= value;
    }

    /// <summary>
    /// Selects the locale that the player picked, or else the device's, which is then kept. It comes before any text is made.
    /// </summary>
    public static void RestoreLocale()
    {
        var world = World.Current;
        var locale = Locales.Find(world.Get<Preferences>().Locale) ?? Locales.Find(world.Options.DeviceLanguage);
        Locales.Selected = locale is not null && CanDraw(locale) ? locale : Locales.Available[0];
    }

    /// <summary>Whether the fonts have every character of the locale's table. The fallback always counts.</summary>
    public static bool CanDraw(Locale locale) =>
        locale == Locales.Available[0] || TextLayout.CanDraw(locale.Table.Values, locale.Code);

    public static void InitGameLanguageLocalize()
    {
        var profile = GameStorage.Data;
        if (profile.CurrentLanguage == SupportLanguage.Undefined)
        {
            var fromDevice = SOLocalization.GetGameSupportLanguageEnumFromSystemSettings(World.Current.Options.DeviceLanguage);
            profile.CurrentLanguage = SOLocalization.LanguageOfLocale(Locales.Selected.Code) ?? fromDevice;
        }

        World.Current.Get<Preferences>().Locale ??= Locales.Selected.Code;
        ChangeLanguage(profile.CurrentLanguage);
    }

    /// <summary>Changes every text at once, and keeps the choice for the next start.</summary>
    public static void ChangeLocale(Locale locale)
    {
        World.Current.Get<Preferences>().Locale = locale.Code;
        Locales.Selected = locale;
        ChangeLanguage(SOLocalization.LanguageOfLocale(locale.Code) ?? SupportLanguage.English);
    }

    public static void ChangeLanguage(SupportLanguage language)
    {
        GameStorage.Data.CurrentLanguage = language;
        var terms = SOLocalization.Load().GetLanguage(language).ToDictionary();
        var table = Locales.Selected.Table;
        _gameLanguageTerm.Value = terms.ToDictionary(term => term.Key, term => table.GetValueOrDefault($"term.{term.Key}", term.Value));
        VKDebugRQ.LogError($"System now use language {language}");
        _onLanguageChange.Value?.Invoke();
    }

    /// <summary>Empty before the language is chosen, and for an unknown key.</summary>
    public static string GetLocalizationTerm(string key)
    {
        if (_gameLanguageTerm.Value is { } terms && !terms.ContainsKey(key))
        {
            VKDebugRQ.LogError($"Key {key} is not in localize data.");
        }

        return _gameLanguageTerm.Value?.GetValueOrDefault(key) ?? "";
    }

    public static Dictionary<SupportLanguage, string> GetListLanguageName() => _languageNames.Value;

    /// <summary>Makes a label show one of the terms.</summary>
    public static Label WithTerm(this Label label, string term)
    {
        label.Node.With(new UITextLocalization(term));
        return label;
    }
}
