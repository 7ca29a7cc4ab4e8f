namespace Pomvale.Features.Goblins;

public enum GoblinStates
{
    RunIn,
    RunOut,

    /// <summary>About to take off.</summary>
    Jump,

    /// <summary>In the air, on the way to the button.</summary>
    Jump15,

    /// <summary>On the button, pressing it down.</summary>
    Jump2,
    ChangeDirection,
}

/// <summary>One runner on the track.</summary>
public struct GoblinComponent
{
    /// <summary>The parts that take the colour of its tier.</summary>
    public required IReadOnlyList<SceneObject> skinnedMeshRenderer;
    public required SceneObject transform;
    public required Animator animator;
    public float damage;
    public float speed;
    public float expReward;
    public int tier;
    public Vector3 velocity;
    public Vector3 target;
    public Vector3 direction;
    public GoblinStates state;
}

public struct GoblinsDataComponent : IMetaComponent, IDataComponent
{
    public int amount;
    public float powerFactor;
    public float baseSpeed;
    public float bonusSpeed;
    public float speed;
    public float expReward;

    public static int GetAmount(int level) => Goblin.GetGoblinAmount(level);

    public void SetValues(int level)
    {
        amount = GetAmount(level);
        powerFactor = Goblin.GetPowerFactor(level);
        baseSpeed = Goblin.GetBaseSpeed();
    }

    public readonly string GetInfo(int level) =>
        $"Runners: {InfoText.Change(amount.Plain(), GetAmount(level + 1).Plain())}\n"
        + $"Runner Power: {InfoText.Change("x" + powerFactor.Plain(), "x" + Goblin.GetPowerFactor(level + 1).Plain())}";

    public readonly void LocalizeInfo(Label text, int level)
    {
        text.SetParameter("OLD_AMOUNT", amount.Plain());
        text.SetParameter("NEW_AMOUNT", GetAmount(level + 1).Plain());
        text.SetParameter("OLD_FACTOR", powerFactor.Plain());
        text.SetParameter("NEW_FACTOR", Goblin.GetPowerFactor(level + 1).Plain());
    }
}

public struct GoblinStatsDataComponent : IMetaComponent
{
    /// <summary>The experience needed for the next level.</summary>
    public float totalExp;
    public float power;
    public float basePower;
    public float bonusPower;

    public void SetValues(int level)
    {
        basePower = Goblin.GetStompingPower(level);
        totalExp = Goblin.GetExp(level);
    }
}

/// <summary>Runners owned, and runners lent by a bonus.</summary>
public record struct GoblinsAmountComponent(int amount, int adsAmount);

/// <summary>By tier: a runner's colour, and what is added to its scale.</summary>
public readonly record struct MergeDataComponent(IList<Color> colors, IReadOnlyList<float> sizes)
{
    public float SizeOf(int tier) => sizes[Look(tier)];

    public void Paint(IReadOnlyList<SceneObject> parts, int tier)
    {
        foreach (var part in parts)
            part.Tint = colors[Look(tier)];
    }

    int Look(int tier) => Math.Clamp(tier, 0, colors.Count - 1);
}

public record struct GoblinUpgradesDataComponent(GlobalInt helmetLevel);

public record struct HelmetComponent(float powerIncrease);

/// <summary>What a runner wears on its head at each helmet level.</summary>
public record struct RunnerUpgradesComponent(IReadOnlyList<SceneObject> helmets);

public record struct HelmetUiComponent(Label level, Image image);

/// <summary>On the big button: a runner has landed, and presses it down and lets it up at this pace.</summary>
public record struct GoblinPressMarker(
    float durationUp,
    float durationDown,
    float buttonHeight,
    float pressedButtonHeight
);

/// <summary>Puts a runner that the roster already counts on the track.</summary>
public record struct SpawnRequestComponent(int tier);

/// <summary>Adds new runners of the lowest tier to the track and to the roster.</summary>
public record struct AddGoblinsRequest(int count);

/// <summary>This runner has stomped and is to be paid.</summary>
public struct NormalJumpMarker;

public struct CritJumpMarker;

public struct SuperCritJumpMarker;

public struct RadicalJumpMarker;

/// <summary>For one frame: this runner's stomp was paid.</summary>
public struct JumpedGoblinMarker;

/// <summary>A runner that a bonus lends for its time: it is in no roster, on no field and under no limit.</summary>
public struct LentRunnerMarker;

/// <summary>Something else moves this runner for now.</summary>
public struct OccupiedMarker;

/// <summary>Ground that someone stands on beside the button, which the runners' lanes keep clear of.</summary>
public record struct FootprintComponent(Vector3 spot, float radius);
