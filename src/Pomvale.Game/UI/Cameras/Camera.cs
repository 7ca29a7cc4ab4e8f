namespace Pomvale.Features.View;

public static class Camera
{
    public enum Type
    {
        /// <summary>Beside an open tab.</summary>
        Focused,
        Casual,

        /// <summary>A running challenge.</summary>
        Casual2,
        Town,
        Merge,

        /// <summary>As the view to leave: whichever is shown.</summary>
        Any,
    }

    /// <summary>Asks for another view. It is dropped unless the view it expects to leave is the one shown.</summary>
    public record struct ChangeRequestComponent(Type typeFrom, Type typeTo);

    public static ChangeRequestComponent Focus => new(Type.Casual, Type.Focused);
    public static ChangeRequestComponent Unfocus => new(Type.Focused, Type.Casual);
}

public struct FocusedCameraMarker;

public struct ButtonCameraMarker;

/// <summary>The camera of a running challenge.</summary>
public struct TownCameraMarker;

public struct TownMarker;

public struct MergeMarker;
