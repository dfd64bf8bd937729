/*
 * Checks how the game chooses, offers and validates its languages. Some tests start a level with a
 * given device language and read the settings screen. Others alter one table in a private copy of
 * the content through ContentWith, then either start a game on it or run TableCheck over it.
 * Dispose removes the copy after each test.
 */
namespace Brimlet.Tests;

public sealed class LanguageTests : IDisposable
{
    /// <summary>A private-use character that no font has.</summary>
    private const string Undrawable = "\U000c1234";

    /// <summary>
    /// xUnit creates a new instance for each test, so no two tests share this folder.
    /// </summary>
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("brimlet-content-");

    /// <summary>
    /// The last row is a language without a table here, and it expects the English texts.
    /// </summary>
    [Theory]
    [InlineData("de", "Einstellungen", "Level 12")]
    [InlineData("fr", "Options", "Niveau 12")]
    [InlineData("hi", "सेटिंग", "स्तर 12")]
    [InlineData("sv", "Settings", "Stage 12")]
    public void The_first_start_speaks_the_devices_language_in_table_texts_and_terms(string device, string title, string stage)
    {
        using var game = OpenSettings(Saves.AtLevel(12) with { Language = device });

        Assert.Superset(new HashSet<string> { title, stage }, game.Texts.ToHashSet());
    }

    [Fact]
    public void Every_locale_can_be_picked_and_brings_its_own_terms()
    {
        using var game = OpenSettings(Saves.AtLevel(12));
        var words = new List<string>();

        foreach (var locale in Locales.Available.Reverse())
        {
            game.Tap("Language button");
            game.Tap($"Language {locale.Code}");
            game.Wait(0.5);
            Assert.Same(locale, Locales.Selected);
            words.Add(Localization.GetLocalizationTerm("matchDialogue"));
        }

        // A locale that fell back on another's term would produce a duplicate and fail.
        Assert.Distinct(words);
    }

    [Fact]
    public void A_locale_that_the_fonts_cannot_draw_is_neither_offered_nor_taken_from_the_device()
    {
        // One text with an undrawable character is enough to withhold the whole locale. The device
        // asks for German but gets English, while Italian is still offered.
        var content = ContentWith("de", ("Schatzkammer", Undrawable));
        using var game = OpenSettings(Saves.AtLevel(12) with { Content = content, Language = "de" });

        game.Tap("Language button");
        game.Wait(0.5);

        Assert.Equal(("en", true, false), (Locales.Selected.Code, game.Shows("Language it"), game.Shows("Language de")));
    }

    /// <summary>
    /// Renaming a key gives two breaches, one for the lost key and one for the unknown one, but
    /// renaming it to // gives only the first. A stray brace counts as a placeholder fault, just as
    /// a changed number does.
    /// </summary>
    [Theory]
    [InlineData("\"shop.watch\"", "\"shop.look\"", "de lacks shop.watch", "de has the unknown key shop.look")]
    [InlineData("\"term.txtWin\"", "//", "de lacks term.txtWin")]
    [InlineData("Kapitel {0}", "Kapitel {1}", "de has other placeholders than English in map.chapter")]
    [InlineData("Tag {0}", "Tag {0} {", "de has other placeholders than English in checkin.day")]
    [InlineData("Schatzkammer", Undrawable, "de has no glyph for some of treasure.title")]
    public void The_check_names_what_is_wrong_with_a_table(string sound, string broken, params string[] breaches)
    {
        using var world = new World(new WorldOptions { DataFolder = _copy.FullName, Content = ContentWith("de", (sound, broken)) });

        // Breaches of other tables are filtered out. The rest must match in order, so the missing
        // key comes before the unknown one.
        Assert.Equal(breaches, new TableCheck().Run(isShort: true).Where(breach => breach.StartsWith("de ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Runs after the test method has returned, by which time its using has closed the game or
    /// world that reads the folder.
    /// </summary>
    public void Dispose() => _copy.Delete(recursive: true);

    private static Driver OpenSettings(GameSetup setup)
    {
        var game = Driver.Start(setup);
        game.PlayCurrentLevel();
        game.Tap("settings");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Copies the shipped content so that the edit never reaches it. Call it once per test, because
    /// File.Copy throws when the target exists already.
    /// </summary>
    private ContentFolder ContentWith(string locale, (string Old, string New) edit)
    {
        var shipped = ContentFolder.Shipped.Root;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(_copy.FullName, Path.GetRelativePath(shipped, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        var table = Path.Combine(_copy.FullName, "text", $"{locale}.json");
        // Replace changes each occurrence and does nothing if the old text is absent, so the texts
        // in the rows above must stay in step with the shipped table.
        File.WriteAllText(table, File.ReadAllText(table).Replace(edit.Old, edit.New));
        return new ContentFolder(_copy.FullName);
    }
}
