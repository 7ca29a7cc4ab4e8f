/*
 * Holds optional named values for a show call, with typed reads, in a map that the base class owns
 * or borrows from its creator. The three derived classes add no behaviour; they keep the
 * parameters of banners, interstitials and rewarded ads apart by type.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dunmere.Vetch.Advertising;

/// <summary>What a caller hands a network along with a show. A map given in is used as it stands, not copied.</summary>
public class ShowAdsParams(Dictionary<string, object?> additionalParams)
{
    readonly Dictionary<string, object?> _additionalParams = additionalParams;

    public ShowAdsParams()
        : this([]) { }

    /// <summary>
    /// A live view of the same map, so later calls to Add show through it.
    /// </summary>
    public IReadOnlyDictionary<string, object?> AdditionalParams => _additionalParams;

    /// <summary>
    /// Throws when the key is already there; it does not replace the value.
    /// </summary>
    public void Add<T>(string key, T value) => _additionalParams.Add(key, value);

    /// <summary>
    /// Matches by type without converting: an int stored under a key and read as a string gives
    /// false, as does a missing key read as a string.
    /// </summary>
    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (_additionalParams.GetValueOrDefault(key) is T found)
            value = found;
        return value is not null;
    }

    public T? GetOr<T>(string key, T? fallback) => TryGet(key, out T? value) ? value : fallback;
}

public sealed class ShowBannerParams : ShowAdsParams
{
    public ShowBannerParams() { }

    public ShowBannerParams(Dictionary<string, object?> additionalParams)
        : base(additionalParams) { }
}

public sealed class ShowInterParams : ShowAdsParams
{
    public ShowInterParams() { }

    public ShowInterParams(Dictionary<string, object?> additionalParams)
        : base(additionalParams) { }
}

public sealed class ShowRewardParams : ShowAdsParams
{
    public ShowRewardParams() { }

    public ShowRewardParams(Dictionary<string, object?> additionalParams)
        : base(additionalParams) { }
}
