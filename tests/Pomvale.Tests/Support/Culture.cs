using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pomvale.Tests;

/// <summary>Sets the device's culture until it is disposed of. Otherwise tests run in the invariant one.</summary>
sealed class Culture : IDisposable
{
    public Culture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [ModuleInitializer]
    internal static void UseInvariant() =>
        (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (
            CultureInfo.InvariantCulture,
            CultureInfo.InvariantCulture
        );
}
