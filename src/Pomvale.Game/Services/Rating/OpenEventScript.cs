using System.Globalization;

namespace Pomvale.Features.Rating;

/// <summary>Keeps the date of the first start, and notes a start on the day after it.</summary>
public sealed class OpenEventScript : Behaviour
{
    const string Key = "LaunchDate";

    protected override void Start()
    {
        if (!Engine.Preferences.HasKey(Key))
            Engine.Preferences.SetString(Key, Engine.LocalNow.ToString(CultureInfo.InvariantCulture));

        if (!StoredMoment.TryReadInvariant(Engine.Preferences.GetString(Key), Engine.LocalNow, out var launch))
            Engine.Log.Error("[Sablewick SDK] EXCEPTION: Can't parse date time to record retention event.");
        else if ((Engine.LocalNow - launch).Days == 1)
            Engine.Log.Info("[Sablewick SDK] Send event: ret_D1");
    }
}
