namespace Pomvale.Features.View;

/// <summary>A click makes the first kind, a stomp the third, a meteor the fourth and the dwarf the fifth.</summary>
public enum EnergyType
{
    First,
    Second,
    Third,
    Forth,
    Fifth,
    Sixth,
}

/// <summary>Asks for one spark along every wire. It is only a picture: nothing is paid when it arrives.</summary>
public record struct CreateEnergyComponent(EnergyType energyType);

/// <summary>A wire.</summary>
public record struct SplinePathComponent(Spline path, SceneObject transform);

public record struct WireRootComponent(SceneObject wireRoot);

/// <summary>A spark.</summary>
public record struct SplineWalkerComponent(EnergyType energyId, SplineFollower follower);

public struct MovingEnergyMarker;
