/*
 * Carries an ad network's settings as four required values plus a map of further ones, and turns
 * them into text fit for a log. Both ways of building it end in the constructor that takes
 * RequiredData; the properties read from that record, and the typed getters read from the map.
 * When it is built from a single map, the required settings are in both places, so ToString masks
 * them in both. AdsFailInfo is separate: it carries the details of a failed load or show to the
 * fail handlers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Dunmere.Vetch.Advertising;

/// <summary>What every network needs: its key and one unit for each kind of ad.</summary>
public readonly record struct RequiredData(
    string? MediationKey,
    string? BannerUnit,
    string? RewardUnit,
    string? InterstitialUnit
);

/// <summary>A network's settings. Its keys and units are never written out in full.</summary>
public readonly struct AdvertisingData
{
    public const string MediationKeyName = "ADS_MEDIATION_KEY";
    public const string BannerUnitName = "ADS_BANNER_UNIT";
    public const string RewardUnitName = "ADS_REWARD_UNIT";
    public const string InterstitialUnitName = "ADS_INTERSTITIAL_UNIT";
    const string Mask = "****";

    /// <summary>
    /// The names whose map entries ToString masks; an entry under a name not listed here is printed
    /// as it stands.
    /// </summary>
    static readonly string[] RequiredKeys = [MediationKeyName, BannerUnitName, RewardUnitName, InterstitialUnitName];

    readonly RequiredData _required;
    readonly Dictionary<string, object?> _additional;
    /// <summary>
    /// Copies of the struct share this builder, and ToString clears it before use, so each text
    /// starts empty.
    /// </summary>
    readonly StringBuilder _stringBuilder;

    /// <summary>Takes the four required settings from the map, which must hold them, and keeps the whole map.</summary>
    public AdvertisingData(Dictionary<string, object?> settings)
        : this(
            new RequiredData(
                settings[MediationKeyName] as string,
                settings[BannerUnitName] as string,
                settings[RewardUnitName] as string,
                settings[InterstitialUnitName] as string
            ),
            settings
        ) { }

    /// <summary>
    /// The map is kept, not copied: a later change to it shows in TryGet and ToString, but not in
    /// the four properties, which were read beforehand. Null becomes an empty map.
    /// </summary>
    public AdvertisingData(RequiredData required, Dictionary<string, object?>? additional)
    {
        _required = required;
        _additional = additional ?? [];
        _stringBuilder = new StringBuilder();
    }

    public string? MediationKey => _required.MediationKey;
    public string? BannerUnit => _required.BannerUnit;
    public string? RewardUnit => _required.RewardUnit;
    public string? InterstitialUnit => _required.InterstitialUnit;

    /// <summary>
    /// The stored value must already be a T, as nothing is converted. For a reference type such as
    /// string, a missing key, a stored null and a value of another type all give false.
    /// </summary>
    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (_additional.GetValueOrDefault(key) is T found)
            value = found;
        return value is not null;
    }

    public T? GetOr<T>(string key, T? fallback) => TryGet(key, out T? value) ? value : fallback;

    /// <summary>
    /// A number stored under the key gives the fallback, not its digits: with 5 stored, the result
    /// is the fallback and not "5".
    /// </summary>
    public string? GetStringOr(string key, string? fallback) => GetOr(key, fallback);

    public override string ToString()
    {
        var text = _stringBuilder.Clear();
        text.AppendLine("Mediation units:");
        text.AppendLine("Required data:");
        text.AppendLine($"Mediation key - {Redacted(MediationKey)}");
        text.AppendLine($"Banner unit - {Redacted(BannerUnit)}");
        text.AppendLine($"Reward unit - {Redacted(RewardUnit)}");
        text.AppendLine($"Interstitial unit - {Redacted(InterstitialUnit)}");
        text.AppendLine("Additional data:");
        // A required key in the map prints the mask even when its value is null, unlike the lines
        // above, where null prints as blank.
        foreach (var (key, value) in _additional)
            text.AppendLine($"{key} - {(RequiredKeys.Contains(key) ? Mask : value)}");
        return text.ToString();
    }

    /// <summary>
    /// Blank against mask lets a log show whether a setting was given without showing what it is.
    /// </summary>
    static string Redacted(string? value) => value is null ? "" : Mask;
}

public sealed class AdsFailInfo
{
    public string Code { get; set; } = "";
    public string Message { get; set; } = "";
    public string Platform { get; set; } = "";
    public Dictionary<string, string> AdditionalInfo { get; } = [];
}
