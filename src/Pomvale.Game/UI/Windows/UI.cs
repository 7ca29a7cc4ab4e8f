namespace Pomvale.Features.Windows;

/// <summary>
/// Binds buttons to actions. A binding is made once, for the buttons that exist then, and never undone.
/// </summary>
public static partial class UI
{
    internal const string CloseWindowLine = "[Sablewick SDK] Close window";

    static World World => Engine.Current.World;

    public static void AddListener(Entity button, Action action) =>
        button.Get<ButtonComponent>().button.Clicked += action;

    public static void AddListener(Filter buttons, Action action)
    {
        foreach (var button in buttons)
            AddListener(button, action);
    }

    public static void AddListener<TMarker>(Action action)
        where TMarker : struct => AddListener(World.With<ButtonComponent, TMarker>(), action);

    /// <summary>
    /// Makes each button tagged <typeparamref name="T"/> set a request on whatever else is tagged so.
    /// </summary>
    public static void AddUpgradeEvent<T, TMarker>()
        where T : struct
        where TMarker : struct
    {
        foreach (var upgrade in World.With<T>().Without<ButtonComponent>())
            AddListener<T>(() => upgrade.Set<TMarker>());
    }

    /// <summary>Binds a window whose closing is none of the ad pacing's business.</summary>
    public static void InitializeWindow<TMarker>()
        where TMarker : struct => BindWindow<TMarker>(onClose: () => Engine.Current.Log.Info(CloseWindowLine));

    internal static void BindWindow<TMarker>(Action? onClose)
        where TMarker : struct
    {
        Filter windows = World.With<WindowComponent, TMarker>();
        AddListener(OpenButtons<TMarker>(), windows.SetOnAll<OpenButtonMarker>);
        AddListener(CloseButtons<TMarker>(), onClose + windows.SetOnAll<CloseButtonMarker>);
    }

    internal static Filter OpenButtons<TMarker>()
        where TMarker : struct => World.With<ButtonComponent, OpenButtonMarker, TMarker>();

    internal static Filter CloseButtons<TMarker>()
        where TMarker : struct => World.With<ButtonComponent, CloseButtonMarker, TMarker>();
}
