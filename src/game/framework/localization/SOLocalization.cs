/*
 * Holds one set of terms per language and picks the set to use. A device or locale code is turned
 * into a SupportLanguage, GetLanguage maps that to its InGameLanguage, and ToDictionary flattens
 * the set so that terms can be looked up by key. An unknown code gives null from LanguageOfLocale,
 * but English from GetGameSupportLanguageEnumFromSystemSettings.
 */
namespace Brimlet;

/// <summary>The game's own twelve terms in five languages, from content/text/terms.json.</summary>
public sealed partial class SOLocalization
{
    public required InGameLanguage english { get; init; }

    public required InGameLanguage vietnamese { get; init; }

    public required InGameLanguage portuguese { get; init; }

    public required InGameLanguage french { get; init; }

    public required InGameLanguage hindi { get; init; }

    public required List<LanguageName> languageNames { get; init; }

    public static SOLocalization Load() =>
        ContentFolder.Current.Cached("text/terms.json", (content, path) => content.ReadJson<SOLocalization>(path));

    /// <summary>Hindi is never chosen from the device.</summary>
    public static SupportLanguage GetGameSupportLanguageEnumFromSystemSettings(string deviceLanguage) =>
        LanguageOfLocale(deviceLanguage) is { } language and not SupportLanguage.Hindi ? language : SupportLanguage.English;

    /// <summary>The term set that goes with a locale code, if it has one.</summary>
    public static SupportLanguage? LanguageOfLocale(string code) => code switch
    {
        "en" => SupportLanguage.English,
        "vi" => SupportLanguage.Vietnamese,
        "pt" => SupportLanguage.Portuguese,
        "fr" => SupportLanguage.French,
        "hi" => SupportLanguage.Hindi,
        _ => null,
    };

    /// <summary>
    /// Undefined gets the English terms, and so does a number outside the enum, such as a stored 9,
    /// so a caller always has a set to read. A language added to the enum reads as English until it
    /// has its own arm here.
    /// </summary>
    public InGameLanguage GetLanguage(SupportLanguage language) => language switch
    {
        SupportLanguage.Vietnamese => vietnamese,
        SupportLanguage.Portuguese => portuguese,
        SupportLanguage.French => french,
        SupportLanguage.Hindi => hindi,
        _ => english,
    };

    public sealed record LanguageName(SupportLanguage languageEnum, string languageName);

    /// <summary>Each member's name is its term's key.</summary>
    public sealed record InGameLanguage(
        string matchDialogue,
        string undoDialogue,
        string hintDialogue,
        string shuffleDialogue,
        string txtWin,
        string txtLose,
        string txtContinue,
        string txtResume,
        string txtRestart,
        string txtLanguage,
        string txtFree,
        string txtStage)
    {
        /// <summary>
        /// Reflection over the public properties makes the keys: txtWin is found under "txtWin",
        /// and renaming a parameter renames its key. A public property that is not a string would
        /// make the cast throw.
        /// </summary>
        public Dictionary<string, string> ToDictionary() =>
            typeof(InGameLanguage).GetProperties().ToDictionary(term => term.Name, term => (string)term.GetValue(this)!);
    }
}
