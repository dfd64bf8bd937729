/*
 * Breaks one player file in a way drawn by chance, and describes the damage for the report. To
 * picks the method; cutting, garbling and mistyping each build new bytes, so the sound file stays
 * usable for other trials. Their choices come from the given Random, so the same seed and file
 * give the same damage.
 */
namespace Brimlet.Tools;

/// <summary>What is left of a file, and how it came to that.</summary>
public sealed record Damage(string Kind, string Description, byte[] Bytes)
{
    /// <summary>
    /// The 9 stands four times among these 27 characters, which favours large numbers.
    /// </summary>
    private const string JsonLetters = "0123456789999-.eE\"\\,:{}[]n ";

    public static Damage To(PlayerFile file, Random random) => random.Next(10) switch
    {
        0 => Cut(file.Bytes, random),
        1 or 2 => Garble(file.Bytes, random),
        3 => Mistype(file, random),
        _ => Absurdities.Write(file, random),
    };

    private static Damage Cut(byte[] bytes, Random random)
    {
        var (from, to) = (random.Any(0, random.Next(bytes.Length), random.Next(bytes.Length)), bytes.Length);
        // At least one byte goes: of 10 bytes with a start at 4, the end lies from 5 to 10. Start
        // 0 and end 10 leave an empty file.
        to = random.Any(to, random.Next(from, to) + 1);
        return new Damage("cuts", $"bytes {from} to {to} cut out", [.. bytes[..from], .. bytes[to..]]);
    }

    private static Damage Garble(byte[] sound, Random random)
    {
        var bytes = sound.ToList();
        var count = random.Any(1, 1, 1, 3, 50);
        for (var i = 0; i < count; i++)
        {
            var at = random.Next(bytes.Count);
            // One flipped bit, a random byte or a zero; the result may equal the old byte.
            var garbled = (byte)random.Any(bytes[at] ^ (1 << random.Next(8)), random.Next(256), 0);
            if (random.Chance(0.2))
            {
                bytes.Insert(at, garbled);
            }
            else
            {
                bytes[at] = garbled;
            }
        }

        return new Damage("garbled bytes", $"{count} bytes garbled", [.. bytes]);
    }

    // Inside the scramble and on a digit, which often leaves the text well-formed.
    private static Damage Mistype(PlayerFile file, Random random)
    {
        var json = file.Decode(file.Bytes);
        var at = random.Any([.. Enumerable.Range(0, json.Length).Where(index => char.IsAsciiDigit(json[index]))]);
        var letters = random.GetString(JsonLetters, random.Next(1, 4));
        return new Damage("stray letters", $"{letters} typed at {at}", file.Encode(json.Insert(at, letters)));
    }
}
