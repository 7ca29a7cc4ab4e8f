using Derovurazur.Extensions;

namespace Pomvale.Features.Shared;

/// <summary>The icon of each kind of reward. Of several in a scene, the newest stays.</summary>
public sealed class MonoData : Behaviour
{
    sealed class Slot
    {
        public MonoData? Instance;
    }

    public readonly SerializedDictionary<RewardType, Sprite> icons = [];

    public static MonoData? data => Engine.Current.Shared<Slot>().Instance;

    public static Sprite? IconOf(RewardType kind) => data?.icons.GetValueOrDefault(kind);

    protected override void Awake()
    {
        var slot = Engine.Shared<Slot>();
        slot.Instance?.Node.Destroy();
        slot.Instance = this;
    }
}
