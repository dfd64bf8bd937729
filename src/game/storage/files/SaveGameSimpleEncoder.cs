namespace Brimlet;

/// <summary>Keeps the record files from being read or edited at a glance. It is no protection against anyone who tries.</summary>
public static class SaveGameSimpleEncoder
{
    /// <summary>Scrambles a text, or turns a scrambled one back.</summary>
    public static string EncryptDecrypt(string value, string key) =>
        string.Create(value.Length, (value, key), static (result, input) =>
        {
            for (var i = 0; i < result.Length; i++)
            {
                result[i] = (char)(input.value[i] ^ input.key[i % input.key.Length]);
            }
        });
}
