/*
 * Switches views by priority: cameras that match the accepted view get MainPriority and the others
 * get 0. The view last accepted is kept in currentType, and each request is judged against it.
 */
namespace Pomvale.Features.View;

/// <summary>
/// Applies the requests for another view in order, each against the view that the one before it left.
/// </summary>
public sealed class CameraSystem(World world) : UpdateSystem
{
    public const int MainPriority = 10;

    readonly Filter changeCameraRequest = world.With<Camera.ChangeRequestComponent>();
    readonly Filter virtualCameras = world.With<VirtualCameraComponent>();

    /// <summary>
    /// No priority is written before a request is accepted, so the cameras must start out showing
    /// this view.
    /// </summary>
    Camera.Type currentType = Camera.Type.Casual;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in changeCameraRequest)
        {
            var (from, to) = request.Get<Camera.ChangeRequestComponent>();
            // From Casual, Focus then Unfocus both apply. In the reverse order Unfocus is dropped
            // and Focus applies.
            if (from == Camera.Type.Any || from == currentType)
                MakeMainCam(currentType = to);
            request.Remove<Camera.ChangeRequestComponent>();
        }
    }

    static bool Shows(Entity camera, Camera.Type view) =>
        view switch
        {
            Camera.Type.Focused => camera.Has<FocusedCameraMarker>(),
            Camera.Type.Casual => camera.Has<ButtonCameraMarker>(),
            Camera.Type.Casual2 => camera.Has<TownCameraMarker>(),
            Camera.Type.Town => camera.Has<TownMarker>(),
            _ => camera.Has<MergeMarker>(),
        };

    void MakeMainCam(Camera.Type view)
    {
        // Any names no camera; without this return, the last arm of Shows would treat it as Merge.
        if (view == Camera.Type.Any)
            return;
        foreach (var camera in virtualCameras)
            camera.Get<VirtualCameraComponent>().virtualCamera.Priority = Shows(camera, view) ? MainPriority : 0;
    }
}
