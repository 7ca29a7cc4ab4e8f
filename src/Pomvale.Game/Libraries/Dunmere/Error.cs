/*
 * Turns a false condition into an exception, the other overloads all ending in the first Verify,
 * while ErrorStatus carries a code and a text for its holder to inspect.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dunmere;

/// <summary>Checks that hold in every build.</summary>
public static class Error
{
    public static void Verify([DoesNotReturnIf(false)] bool condition, string? msg = null)
    {
        if (!condition)
            throw new Exception(msg);
    }

    /// <summary>
    /// The text is formatted only on failure, so a malformed format string goes unnoticed until the
    /// condition is false.
    /// </summary>
    public static void Verify([DoesNotReturnIf(false)] bool condition, string fmt, params object?[] vals) =>
        Verify(condition, condition ? null : string.Format(fmt, vals));

    public static void Assert([DoesNotReturnIf(false)] bool condition, string? msg = null) => Verify(condition, msg);

    public static void Assert([DoesNotReturnIf(false)] bool condition, string fmt, params object?[] vals) =>
        Verify(condition, fmt, vals);
}

public sealed class ErrorStatus
{
    public int error;
    public string? msg;

    /// <summary>
    /// A non-zero code or a non-empty text is enough to count as a failure.
    /// </summary>
    public bool IsOk() => error == 0 && string.IsNullOrEmpty(msg);

    public void Reset() => (error, msg) = (0, "");
}
