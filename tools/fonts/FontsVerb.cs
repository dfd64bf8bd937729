/*
 * Copies or cuts each face in a fixed table into content/fonts, with the licence of its package
 * beside it. Run first checks that the packages and pyftsubset are there, so that a machine
 * without them fails before anything is written. It then gathers the characters in use into a
 * temporary text file, which pyftsubset reads for each face to be cut, while the other faces are
 * copied whole. The first cut that fails ends the run, and the faces written before it stay in the
 * folder.
 */
using System.Diagnostics;
using System.Text;

namespace Brimlet.Tools;

/// <summary>
/// Writes content/fonts from Debian's font packages: the faces that the game draws with, each with its licence, and the
/// large ones cut down to the characters that the game's texts use.
/// </summary>
public sealed class FontsVerb : IVerb
{
    /// <summary>The characters that every cut face keeps whatever the texts hold: those that numbers and names are made of.</summary>
    private const string Always = " 0123456789+-×%.,:;!?'\"()/#*&@_";

    /// <summary>
    /// Both cut faces come out of one .ttc collection, where Index picks the face: 2 for sc and 0
    /// for jp. For a face that is copied whole, Index is not read.
    /// </summary>
    private static readonly Source[] _sources =
    [
        new("Quicksand-Bold.ttf", "fonts-quicksand", "truetype/quicksand/Quicksand-Bold.ttf"),
        new("NotoSans-Bold.ttf", "fonts-noto-core", "truetype/noto/NotoSans-Bold.ttf"),
        new("NotoSansArabic-Bold.ttf", "fonts-noto-core", "truetype/noto/NotoSansArabic-Bold.ttf"),
        new("NotoSansDevanagari-Bold.ttf", "fonts-noto-core", "truetype/noto/NotoSansDevanagari-Bold.ttf"),
        new("NotoSansThai-Bold.ttf", "fonts-noto-core", "truetype/noto/NotoSansThai-Bold.ttf"),
        new("NotoSansCJKsc-Bold.otf", "fonts-noto-cjk", "opentype/noto/NotoSansCJK-Bold.ttc", Cut: true, Index: 2),
        new("NotoSansCJKjp-Bold.otf", "fonts-noto-cjk", "opentype/noto/NotoSansCJK-Bold.ttc", Cut: true, Index: 0),
    ];

    public string Usage => "fonts";

    public string Summary => "Writes content/fonts from Debian's font packages, the large faces cut to what the texts use.";

    public bool Run(Arguments arguments)
    {
        var missing = _sources.Select(source => source.Package).Distinct().Where(package => !File.Exists(Copyright(package))).ToList();
        if (missing.Count > 0 || !Succeeds("pyftsubset", "--help"))
        {
            Console.WriteLine($"failed: this needs the packages fonttools {string.Join(' ', missing)}");
            return false;
        }

        var folder = Directory.CreateDirectory(Path.Combine(ContentFolder.Shipped.Root, "fonts")).FullName;
        // The process id in the name keeps two runs at the same time from overwriting each other's
        // list.
        var characters = Path.Combine(Path.GetTempPath(), $"brimlet-characters-{Environment.ProcessId}.txt");
        var used = UsedCharacters();
        File.WriteAllText(characters, used, new UTF8Encoding(false));
        try
        {
            long total = 0;
            foreach (var source in _sources)
            {
                var from = Path.Combine("/usr/share/fonts", source.Path);
                var to = Path.Combine(folder, source.Name);
                if (!source.Cut)
                {
                    File.Copy(from, to, overwrite: true);
                }
                else if (!Succeeds("pyftsubset", from, $"--font-number={source.Index}", $"--text-file={characters}",
                    "--layout-features=*", "--name-IDs=*", "--name-languages=*", "--notdef-outline", $"--output-file={to}"))
                {
                    Console.WriteLine($"failed: pyftsubset could not cut {source.Path}");
                    return false;
                }

                // Three faces share fonts-noto-core, so its licence is written three times in a
                // run, and without overwrite the second copy would throw.
                File.Copy(Copyright(source.Package), Path.Combine(folder, $"{source.Package}.licence.txt"), overwrite: true);
                var size = new FileInfo(to).Length;
                total += size;
                // Sizes are cut to whole KiB for each line, but the total is summed in bytes: two
                // faces of 1536 bytes show as 1 KiB each and 3 KiB together.
                Console.WriteLine($"{source.Name,-30}{size / 1024,6} KiB{(source.Cut ? $", cut from {new FileInfo(from).Length / 1024} KiB" : "")}");
            }

            Console.WriteLine($"kept {used.EnumerateRunes().Count()} characters in the cut faces: {used}");
            Console.WriteLine($"wrote {_sources.Length} faces, {total / 1024} KiB");
            return true;
        }
        finally
        {
            // Runs after the early return for a failed cut too, so the list is not left behind in
            // the temporary folder.
            File.Delete(characters);
        }
    }

    /// <summary>
    /// Every character of the shipped texts, of the code's own, as the names of the languages in their own scripts, and of
    /// the languages' dates, so that a run lays out alike on every machine.
    /// </summary>
    private static string UsedCharacters()
    {
        var root = Path.GetDirectoryName(ContentFolder.Shipped.Root)!;
        var files = new[] { "content/text", "content/settings", "src", "tools" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file) is ".json" or ".txt" or ".cs");
        var calendars = ContentFolder.Shipped.ReadJson<List<Locale>>("text/locales.json").SelectMany(CalendarWords);
        // Files are read whole, so a character in a code comment or in a JSON key is kept as well.
        // Runes rather than chars keep a character beyond U+FFFF in one piece instead of two
        // surrogates. Sorting makes the list independent of the order in which the folders are
        // read.
        var runes = files.Select(File.ReadAllText).Concat(calendars).Append(Always)
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => !Rune.IsControl(rune) && rune.Value >= ' ')
            .Distinct()
            .Order();
        return string.Concat(runes.Select(rune => rune.ToString()));
    }

    /// <summary>The names of days and months that a language's dates are written with, which no table holds.</summary>
    public static IEnumerable<string> CalendarWords(Locale locale)
    {
        var format = locale.Culture.DateTimeFormat;
        // Genitive names are taken too because some languages inflect a month beside a day number.
        // The patterns bring in literal characters that stand between the numbers, such as the 年
        // of a Chinese date.
        return [.. format.DayNames, .. format.AbbreviatedDayNames, .. format.ShortestDayNames, .. format.MonthNames,
            .. format.AbbreviatedMonthNames, .. format.MonthGenitiveNames, .. format.AbbreviatedMonthGenitiveNames,
            format.AMDesignator, format.PMDesignator, format.LongDatePattern, format.MonthDayPattern, format.YearMonthPattern];
    }

    private static string Copyright(string package) => $"/usr/share/doc/{package}/copyright";

    private static bool Succeeds(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        try
        {
            using var process = Process.Start(start)!;
            // Standard error is read in the background while standard output is drained. Reading
            // one to its end before the other could hang both processes once the unread pipe is
            // full.
            var output = process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                Console.Error.Write(output.Result);
            }

            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the program cannot be found or run, which Run then
            // reports as a missing package.
            return false;
        }
    }

    private sealed record Source(string Name, string Package, string Path, bool Cut = false, int Index = 0);
}
