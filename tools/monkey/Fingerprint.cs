/*
 * Hashes where things were drawn and what was saved, so that two runs can be compared by a short
 * text. The order of the calls counts: the same frames in another order give another digest.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Brimlet.Tools;

/// <summary>A digest of a run, the same in every process.</summary>
public sealed class Fingerprint : IDisposable
{
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly DrawList _picture = new();
    private readonly List<Matrix3x2> _places = [];

    public void AddFrame(World world)
    {
        world.Draw(_picture);
        _places.Clear();
        foreach (ref readonly var command in _picture.Commands)
        {
            // Just the transform of each command counts, so a change of colour alone leaves the
            // digest as it was.
            _places.Add(command.Transform);
        }

        _hash.AppendData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_places)));
    }

    public void AddRecords()
    {
        // Storages that hold no object yet are passed over by OfType.
        foreach (var record in BaseUserStorage.ListAllStorage.Select(record => record.SerializedObject).OfType<object>())
        {
            _hash.AppendData(Encoding.UTF8.GetBytes(RecordJson.Write(record)));
        }
    }

    /// <summary>
    /// Reads the hash without ending it, so more can be added afterwards. Six bytes give twelve hex
    /// digits.
    /// </summary>
    public override string ToString() => Convert.ToHexStringLower(_hash.GetCurrentHash(), 0, 6);

    public void Dispose() => _hash.Dispose();
}
