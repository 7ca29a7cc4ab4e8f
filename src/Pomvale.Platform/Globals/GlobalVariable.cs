using System.Diagnostics.CodeAnalysis;

namespace Pomvale.Platform.Globals;

/// <summary>A global with a current value that has a text form.</summary>
public abstract class GlobalVariable(GlobalStore store) : Global(store)
{
    public abstract string Text { get; }

    /// <summary>Takes the value from its text form; a text that cannot be read changes nothing, and gives false.</summary>
    internal abstract bool Load(string text);

    internal void KeepAs(string key) => Store.Keep(this, key);
}

/// <summary>A value shared between systems. Setting it publishes it.</summary>
public abstract class GlobalVariable<T>(GlobalStore store, T initial) : GlobalVariable(store)
{
    T current = initial;
    string? text;

    public T Value
    {
        get => current;
        set
        {
            (current, text) = (Admit(value), null);
            Raise();
        }
    }

    /// <summary>Every save writes every variable, and most have not changed since the last, so some keep it.</summary>
    public override string Text => KeepsText ? text ??= Serialize(current) : Serialize(current);
    public override object? LastValue => current;

    /// <summary>
    /// Publishes the value once more in the next frame, for systems that have already run in this one.
    /// </summary>
    public void NextFrame() => RaiseNextFrame();

    public abstract string Serialize(T value);

    public abstract bool Deserialize(string text, [MaybeNullWhen(false)] out T value);

    /// <summary>A value out of its range gives way to where it starts, as a missing one does, and counts as read.</summary>
    internal override bool Load(string text)
    {
        if (!Parse(text, out var value))
            return false;
        if (IsInRange(value))
            (current, this.text) = (value, null);
        return true;
    }

    /// <summary>Reads the text form, whatever the range.</summary>
    protected virtual bool Parse(string text, [MaybeNullWhen(false)] out T value) => Deserialize(text, out value);

    /// <summary>Whether the game itself can reach a stored value.</summary>
    protected virtual bool IsInRange(T value) => true;

    /// <summary>What is kept when <paramref name="value"/> is set.</summary>
    protected virtual T Admit(T value) => value;

    /// <summary>
    /// Whether <see cref="Serialize"/> depends on the value alone, so that its text is kept until the value changes.
    /// </summary>
    protected virtual bool KeepsText => false;
}

public static class GlobalVariableExtensions
{
    /// <summary>Loads the variable from the save now, and includes it in every save from here on.</summary>
    public static T SavedAs<T>(this T variable, string key)
        where T : GlobalVariable
    {
        variable.KeepAs(key);
        return variable;
    }
}
