/*
 * Defines the record classes and maps a stored class id to the one to create. Each record reads
 * itself in syncFields, which passes its fields to Meta.Sync by position and without names, so
 * their order is the stored layout. A new class needs its own STATIC_CLASS_ID, a CLASS_ID override
 * and a line in id2type, or its id gives null.
 */
using Scrivel;

namespace Dunmere.Autogen;

// The records that a bundle may hold. A class id is the CRC-32 of the class's name, cut to 28 bits.

public static class AutogenBundle
{
    public static IMetaStruct? createById(uint class_id) =>
        id2type(class_id) is { } type ? (IMetaStruct)Activator.CreateInstance(type)! : null;

    public static Type? id2type(uint class_id) =>
        class_id switch
        {
            ConfBase.STATIC_CLASS_ID => typeof(ConfBase),
            ConfGameNotifications.STATIC_CLASS_ID => typeof(ConfGameNotifications),
            ConfNotification.STATIC_CLASS_ID => typeof(ConfNotification),
            _ => null,
        };
}

public class ConfBase : BaseMetaStruct
{
    public const uint STATIC_CLASS_ID = 176178415;

    public uint id;
    public string strid = "";

    public override uint CLASS_ID() => STATIC_CLASS_ID;

    public override int getFieldsCount() => 2;

    public override void reset() => (id, strid) = (0, "");

    public override void syncFields(MetaSyncContext ctx)
    {
        Meta.Sync(ctx, ref id);
        Meta.Sync(ctx, ref strid);
    }
}

public sealed class ConfGameNotifications : ConfBase
{
    /// <summary>
    /// Hides the base constant; code holding a ConfBase reference gets the right id only through
    /// the CLASS_ID override.
    /// </summary>
    public new const uint STATIC_CLASS_ID = 194976892;

    /// <summary>When the daily notifications fire, as in 09:30.</summary>
    public string time = "";

    /// <summary>One for each day, in order.</summary>
    public List<ConfNotification> defaultPerDay = [];
    public List<ConfNotification> custom = [];

    public override uint CLASS_ID() => STATIC_CLASS_ID;

    /// <summary>
    /// Two fields from ConfBase and three of its own; the count has to change together with
    /// syncFields.
    /// </summary>
    public override int getFieldsCount() => 5;

    public override void reset()
    {
        base.reset();
        time = "";
        Meta.ClearList(ref defaultPerDay!);
        Meta.ClearList(ref custom!);
    }

    public override void syncFields(MetaSyncContext ctx)
    {
        // The base goes first, so id and strid lead the record, before time and the two lists.
        base.syncFields(ctx);
        Meta.Sync(ctx, ref time);
        Meta.Sync(ctx, defaultPerDay);
        Meta.Sync(ctx, custom);
    }
}

public enum EnumNotificationType
{
    DEFAULT,
}

/// <summary>Its title and its message are terms.</summary>
public sealed class ConfNotification : BaseMetaStruct
{
    public const uint STATIC_CLASS_ID = 140196692;

    public EnumNotificationType type;
    public string id = "";
    public string title = "";
    public string message = "";

    public override uint CLASS_ID() => STATIC_CLASS_ID;

    public override int getFieldsCount() => 4;

    public override void reset() => (type, id, title, message) = (EnumNotificationType.DEFAULT, "", "", "");

    public override void syncFields(MetaSyncContext ctx)
    {
        // Sync gets an int by reference, so the enum passes through a local and is cast back. The
        // cast checks nothing: a stored 7 would stay 7, though only 0 has a name.
        var number = (int)type;
        Meta.Sync(ctx, ref number);
        type = (EnumNotificationType)number;
        Meta.Sync(ctx, ref id);
        Meta.Sync(ctx, ref title);
        Meta.Sync(ctx, ref message);
    }
}
