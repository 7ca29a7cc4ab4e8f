namespace Pomvale.Features.Localization;

/// <summary>
/// Lists the languages that can be shown on the drop-down it is attached to, each by its own name, and shows the
/// one the player picks. The choice is kept for later starts.
/// </summary>
public sealed class ChangeLanguage(Label activeItemText) : Behaviour
{
    public const string PreferenceKey = "language";

    Dropdown? dropdown;
    List<string> _languages = [];

    Localizer Localizer => Engine.Localizer;

    protected override void OnEnable()
    {
        dropdown = Node as Dropdown;
        if (dropdown is null)
            return;
        ListLanguages();
        dropdown.Changed -= OnValueChanged;
        dropdown.Changed += OnValueChanged;
        Localizer.LanguagesChanged += ListLanguages;
    }

    protected override void OnDisable() => Localizer.LanguagesChanged -= ListLanguages;

    protected override void Start() => UpdateActiveItem();

    public void UpdateActiveItem() => activeItemText.Text = Localizer.Translate(Localizer.CurrentLanguage);

    public void OnValueChanged(int index)
    {
        if (index < 0)
            dropdown?.Value = index = 0;
        if (index >= _languages.Count)
            return;
        Localizer.CurrentLanguage = _languages[index];
        Engine.Preferences.SetString(PreferenceKey, Localizer.CurrentLanguage);
        ListLanguages();
    }

    /// <summary>Each language that can be shown, by its name in the language shown.</summary>
    void ListLanguages()
    {
        if (dropdown is null)
            return;
        var current = Localizer.CurrentLanguage;
        _languages = [.. Localizer.Languages];
        dropdown.Options = [.. _languages.Select(Localizer.Translate)];
        dropdown.Value = _languages.IndexOf(current);
        UpdateActiveItem();
    }
}
