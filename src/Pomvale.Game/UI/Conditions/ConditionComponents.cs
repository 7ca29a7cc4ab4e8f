namespace Pomvale.Features.Panels;

// A piece of the interface is locked until one of its conditions first holds, and then stays unlocked.

public record struct ConditionComponent(GlobalInt value, int condition);

/// <summary>Holds once the amount reaches the condition; it is read in double precision, as money is.</summary>
public record struct AmountConditionComponent(Func<double> amount, int condition);

public record struct BoolConditionComponent(GlobalBool value);

/// <summary>A condition of this entity has held.</summary>
public struct ConditionCheckedMarker;

// What unlocking switches. Each has its "state in condition" once unlocked, and the opposite before.

public record struct ConditionCanvasComponent(CanvasGroup group, bool stateInCondition);

/// <summary>Switches whether the widget is left out of the layout.</summary>
public record struct ConditionLayoutComponent(Widget layoutElement, bool stateInCondition);

public record struct ConditionImageComponent(Image image, Sprite inConditionSprite, Sprite outConditionSprite);

public record struct ConditionButtonComponent(PushButton button, bool stateInCondition);

public record struct ConditionSceneObjectComponent(Node sceneObject, bool stateInCondition);

public record struct ConditionAnimatorComponent(Animator animator, bool stateInCondition);

/// <summary>A label whose parameter LEVEL is the level that the entity's condition asks for.</summary>
public record struct SpellRestrictionComponent(Label tmp);
