namespace Pomvale.Platform.Storage;

/// <summary>
/// A saved record that knows the range the game can reach for each of its values. Whatever reads it from its text
/// form takes <see cref="InRange"/> of it, so that a value that only an editor could make goes no further.
/// </summary>
public interface IRanged<out T>
{
    /// <summary>The record with each value brought into its range, or an entry out of range left out.</summary>
    T InRange();
}
