/*
 * Holds the settings for the outside services, read from a JSON file in the content folder.
 * Instance prefers a record already provided to the current world and otherwise calls From, which
 * reads the file through the folder's cache. The record checks itself after it is deserialized, so
 * a malformed password or timeout stops the load with a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Brimlet.Platform;

namespace Velkaro;

/// <summary>The keys, addresses and switches of everything outside the game. content/settings/plugin.json explains each.</summary>
public sealed record PluginSetting : IJsonOnDeserialized
{
    private const string File = "settings/plugin.json";
    private const int PasswordLength = 14;

    /// <summary>The settings that the run was provided with, or else the shipped ones.</summary>
    public static PluginSetting Instance => World.Current.Find<PluginSetting>() ?? From(ContentFolder.Current);

    /// <summary>
    /// The word required makes the JSON reader fail when a property is absent, so the file must
    /// name each of these settings; none has a fallback value.
    /// </summary>
    public required string EncodePassword { get; init; }

    public required string FlurryAndroid { get; init; }

    public required string FlurryIOS { get; init; }

    public required string MediationKey { get; init; }

    public required string BannerUnit { get; init; }

    public required string InterstitialUnit { get; init; }

    public required string RewardedUnit { get; init; }

    public required bool AdInventory { get; init; }

    public required bool HttpEnabled { get; init; }

    public required double HttpTimeoutSeconds { get; init; }

    public required string RemoteConfigAddress { get; init; }

    /// <summary>This app's own package identifier.</summary>
    public required string BundleID { get; init; }

    public required string StoreAddress { get; init; }

    public required string DeveloperPage { get; init; }

    public required CloudAppOptions PromotionApp { get; init; }

    public required IReadOnlyList<string> ProbeAddresses { get; init; }

    public static PluginSetting From(ContentFolder content) =>
        content.Cached(File, static (folder, path) => folder.ReadJson<PluginSetting>(path));

    /// <summary>
    /// The JSON reader calls this once the properties are filled in. A record built in code does
    /// not pass through these checks.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        // The range from space to tilde leaves out tabs, line breaks and accented letters.
        if (EncodePassword.Length != PasswordLength || EncodePassword.Any(letter => letter is < ' ' or > '~'))
        {
            throw new JsonException($"EncodePassword must be {PasswordLength} printable ASCII characters.");
        }

        // ShippedServices turns this number into the time limit of WebHttp. Zero is refused along
        // with negative numbers, while a fraction such as 0.5 is allowed.
        if (HttpTimeoutSeconds <= 0)
        {
            throw new JsonException("HttpTimeoutSeconds must be above 0.");
        }
    }
}
