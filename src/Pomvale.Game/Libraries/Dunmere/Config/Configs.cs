/*
 * Holds the entries in one list, with two dictionaries that lead from an id or a name's key to a
 * position in it. Load fills them through Add and keeps the stream open, since records are read
 * from it later. A lookup finds the entry and passes it to ResolveEntry, which on first need has
 * ReadConf create a record with the factory, open the blob through BlobReader and fill the fields
 * with Meta.Sync. Entries are only appended or replaced in place until Clear, so positions stay
 * valid.
 */
using Dunmere.Logs;
using Scrivel;

namespace Dunmere.Config;

/// <summary>
/// The records of a packed bundle, by number or by name. Each is read when it is first asked for, and then kept.
/// </summary>
public sealed partial class Configs(MetaFactory factory, Func<uint, Type?> class_id2type)
{
    /// <summary>Above every id that a name gives.</summary>
    public const uint MIN_GEN_ID = 0x20000000;

    /// <summary>
    /// Shared by every Configs in the process, and not reset by Clear. ID keeps 28 bits, at most
    /// 0x0FFFFFFF, so the two ranges cannot meet.
    /// </summary>
    static uint last_gen_id = MIN_GEN_ID;

    readonly MetaFactory factory = factory ?? throw new ConfigException("MetaStruct factory cannot be null!");
    readonly Func<uint, Type?> class_id2type =
        class_id2type ?? throw new ConfigException("class_id2type function cannot be null!");
    readonly Dictionary<uint, int> ids = [];
    /// <summary>
    /// Keyed by the full CRC-32 of the name as given. ID hashes a changed name and cuts the result,
    /// so its value is no key here.
    /// </summary>
    readonly Dictionary<uint, int> strids = [];
    readonly List<ConfEntry> data = [];
    readonly BlobReader blobs = new();
    Stream? source;

    /// <summary>Whether damage is raised. Otherwise loading answers false, and a lookup nothing.</summary>
    public bool strict_loading_verification = true;

    public int Count => data.Count;
    /// <summary>
    /// Counts entries marked for release, and also those whose read failed without being raised.
    /// </summary>
    public int Resolved => data.Count(entry => entry.status != ConfStatus.ST_UNRESOLVED);

    public ConfEntry this[int index] => data[index];

    /// <summary>The id that goes with a name such as "@game_notifications".</summary>
    public static uint ID(string name) => (name[1..] + ".conf.js").ToCrc32() & 0x0FFFFFFF;

    /// <summary>An id for a record that is made at run time.</summary>
    public static uint GenId() => Interlocked.Increment(ref last_gen_id) - 1;

    public void Clear()
    {
        source?.Dispose();
        source = null;
        ids.Clear();
        strids.Clear();
        data.Clear();
    }

    /// <returns>0, or 1 if the id is taken, or 2 if the name's key is.</returns>
    public int Add(uint id, ConfEntry entry, uint strid)
    {
        if (ids.ContainsKey(id))
            return 1;
        // Runs before the entry is appended, because data.Count is then the position it will get.
        // A key of 0 means no name. Either refusal leaves all three collections unchanged.
        if (strid != 0 && !strids.TryAdd(strid, data.Count))
            return 2;
        ids[id] = data.Count;
        data.Add(entry);
        return 0;
    }

    public bool Replace(uint id, ConfEntry entry)
    {
        if (!ids.TryGetValue(id, out var index))
            return false;
        // The position stays the same, so a lookup by name finds the new entry too.
        data[index] = entry;
        return true;
    }

    public ConfEntry? FindEntry(uint id) => ids.TryGetValue(id, out var index) ? data[index] : null;

    public ConfEntry? FindEntry(string strid) =>
        strids.TryGetValue(strid.ToCrc32(), out var index) ? data[index] : null;

    public bool EntryExists(uint id) => ids.ContainsKey(id);

    /// <summary>
    /// An unknown id or class has a null type, which gives false either way. A
    /// ConfGameNotifications entry counts as ConfBase unless the match is exact.
    /// </summary>
    public bool EntryExists<T>(uint id, bool exact_type_matching = false) =>
        exact_type_matching ? TypeOf(id) == typeof(T) : typeof(T).IsAssignableFrom(TypeOf(id));

    public Type? TypeOf(uint id) => FindEntry(id)?.class_type;

    public Dictionary<uint, Type?> GetList() => data.ToDictionary(entry => entry.id, entry => entry.class_type);

    public uint ValidID(string strid) => FindEntry(strid)?.id ?? throw Invalid(strid);

    public BaseMetaStruct? At(int index) => ResolveEntry(data[index]);

    /// <summary>
    /// Null stands for a missing id, a record of another class or a tolerated read error; Get
    /// raises all three alike.
    /// </summary>
    public T? Find<T>(uint id)
        where T : class => FindEntry(id) is { } entry ? ResolveEntry(entry) as T : null;

    public T? Find<T>(string strid)
        where T : class => FindEntry(strid) is { } entry ? ResolveEntry(entry) as T : null;

    public T Get<T>(uint id)
        where T : class => Find<T>(id) ?? throw Invalid(id);

    public T Get<T>(string strid)
        where T : class => Find<T>(strid) ?? throw Invalid(strid);

    /// <summary>Every entry, as it is.</summary>
    public void Foreach(Action<ConfEntry> visit) => data.ForEach(visit);

    /// <summary>Every record of a class. One that cannot be read is passed as null.</summary>
    public void Foreach<T>(Action<T?> visit)
        where T : class => RecordsOf<T>().ToList().ForEach(visit);

    /// <summary>The same, until <paramref name="goOn"/> says no.</summary>
    public void Foreach<T>(Func<T?, bool> goOn)
        where T : class => _ = RecordsOf<T>().All(goOn);

    public BaseMetaStruct? ResolveEntry(ConfEntry entry)
    {
        // Tests conf and not status, so a marked record is served without being unmarked. If
        // ReadConf throws, nothing is assigned and the next lookup reads again; a null result is
        // likewise retried.
        if (entry.conf is null)
            (entry.conf, entry.status) = (ReadConf(entry), ConfStatus.ST_RESOLVED);
        return entry.conf;
    }

    /// <summary>
    /// Only the record goes. The entry stays, so the next lookup reads a new instance while holders
    /// of the old one keep theirs.
    /// </summary>
    public void Release(uint id, BaseMetaStruct? record)
    {
        if (record is not null && FindEntry(id) is { conf: not null } entry)
            Drop(entry);
    }

    public void MarkReleased(uint id, BaseMetaStruct? record)
    {
        if (record is not null && FindEntry(id) is { conf: not null } entry)
            entry.status = ConfStatus.ST_MARK_RELEASED;
    }

    public void PurgeMarkedToRelease() =>
        data.FindAll(entry => entry.status == ConfStatus.ST_MARK_RELEASED).ForEach(Drop);

    static void Drop(ConfEntry entry) => (entry.conf, entry.status) = (null, ConfStatus.ST_UNRESOLVED);

    static ConfigException Invalid(object key) => new($"Invalid config: {key}");

    /// <summary>
    /// Lazy: the Foreach that can stop reads no record past the stopping point, while the other
    /// reads them all before its first visit. Entries of an unknown class are left out.
    /// </summary>
    IEnumerable<T?> RecordsOf<T>()
        where T : class =>
        data.Where(entry => typeof(T).IsAssignableFrom(entry.class_type)).Select(entry => ResolveEntry(entry) as T);

    BaseMetaStruct? ReadConf(ConfEntry entry)
    {
        var record = factory(entry.class_id);
        Error.Assert(record is not null);
        try
        {
            Meta.Sync(MetaSyncContext.NewForRead(factory, blobs.Open(source!, entry)), ref record);
        }
        catch (Exception error) when (error is MetaException or InvalidDataException or InvalidCastException)
        {
            // Damage is wrapped so that callers see the entry's id. A format that BlobReader
            // refuses raises ConfigException, which the filter above lets through whatever this
            // flag says.
            if (strict_loading_verification)
                throw new ConfigException($"Config({entry.id}) read error", error);
            Log.Error(error.Message);
            return null;
        }
        return record as BaseMetaStruct ?? throw new ConfigException($"Config({entry.id}) invalid cast");
    }
}
