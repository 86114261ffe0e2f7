using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Tavrin.Platform;

/// <summary>
/// Reads what can still be read of a damaged preference store, entry by entry, straight from SQLite's pages. SQLite itself gives
/// up at the first spoilt entry of a scan, which in a store of one page is most of them; here a spoilt entry or page costs only the
/// keys it holds. The table's tree is walked from the schema; where that cannot be done whole, every other page that reads as a
/// page of the table is searched, with the page size worked out from the pages if the file's header is spoilt. An entry whose
/// bytes are spoilt but still make sense cannot be told from a sound one, and is kept.
/// </summary>
sealed class PreferenceSalvage
{
    const byte IndexInterior = 2, TableInterior = 5, IndexLeaf = 10, TableLeaf = 13;

    /// <summary>Deeper than any tree of a few thousand keys, shallower than a loop of spoilt child numbers could make one.</summary>
    const int DeepestTree = 20;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Pages pages;
    readonly PreferenceRows? rows;

    /// <summary>Pages read as part of a tree, or known to be free: a search does not read them again.</summary>
    readonly HashSet<uint> claimed = [];

    /// <summary>Pages of the table's tree that could not be read, as far as the walk knows them.</summary>
    readonly HashSet<uint> unreadable = [];

    PreferenceSalvage(Pages pages, PreferenceRows? rows) => (this.pages, this.rows) = (pages, rows);

    /// <summary>The entries that could not be read.</summary>
    public int LostEntries { get; private set; }

    /// <summary>The pages that could not be read at all, whose entries are not counted.</summary>
    public int LostPages => unreadable.Count;

    /// <summary>Adds the keys that can still be read to <paramref name="rows"/>. Null if not one entry of the table was found.</summary>
    public static PreferenceSalvage? Read(string path, string table, PreferenceRows rows)
    {
        if (Pages.Open(path) is not { } pages) return null;
        var salvage = new PreferenceSalvage(pages, rows);
        var roots = salvage.Schema();

        // What was lost of the schema holds no keys.
        (salvage.LostEntries, int before) = (0, rows.Values.Count);
        salvage.unreadable.Clear();
        bool whole = false;
        if (roots.TryGetValue(table, out uint root))
        {
            salvage.Visit(root, 0, salvage.Keep);
            whole = salvage.unreadable.Count == 0;
        }

        if (!whole)
        {
            // What belongs to the other trees, or is free and may hold stale entries, is no page of the table's.
            (int lost, var missing) = (salvage.LostEntries, salvage.unreadable.ToList());
            foreach (var (name, other) in roots)
                if (name != table) salvage.Visit(other, 0, _ => true);
            salvage.ClaimFreePages();
            salvage.LostEntries = lost;
            salvage.unreadable.Clear();
            salvage.unreadable.UnionWith(missing);
            salvage.Search();
        }

        return rows.Values.Count > before || rows.LeftOut > 0 ? salvage : null;
    }

    /// <summary>Hands a record of two columns to the rows, which judge whether it is the game's. False if it is no such record.</summary>
    bool Keep(object?[] record)
    {
        if (record is not [var key, var value]) return false;
        rows!.Add(key, value);
        return true;
    }

    /// <summary>The first page of each table and index, from the schema on page 1. Empty if page 1 cannot be read.</summary>
    Dictionary<string, uint> Schema()
    {
        var roots = new Dictionary<string, uint>();
        Visit(1, 0, record =>
        {
            if (record is [string type, string name, _, long page, _] && type is "table" or "index" && page > 1 && page <= pages.Count)
                roots.TryAdd(name, (uint)page);
            return true;
        });
        return roots;
    }

    /// <summary>Walks a tree in key order, handing each entry that reads as a record to <paramref name="found"/>.</summary>
    void Visit(uint number, int depth, Func<object?[], bool> found)
    {
        var page = pages.Page(number);
        int header = number == 1 ? 100 : 0;
        if (depth > DeepestTree || page.IsEmpty || claimed.Contains(number) || Header(page, header) is not { } node)
        {
            unreadable.Add(number);
            return;
        }

        claimed.Add(number);
        bool inner = node.Kind is IndexInterior or TableInterior, index = node.Kind is IndexInterior or IndexLeaf;
        for (int cell = 0; cell < node.Count; cell++)
        {
            int at = BinaryPrimitives.ReadUInt16BigEndian(page[(node.Pointers + 2 * cell)..]);
            uint child = 0;
            var record = at < node.End ? null : Cell(page, at, node.Kind, out child);
            if (inner && child != 0) Visit(child, depth + 1, found);

            // A table's inner entry is only a row number.
            if (inner && !index && child != 0) continue;
            if (record is null || !found(record)) LostEntries++;
        }

        if (inner) Visit(node.RightChild, depth + 1, found);
    }

    /// <summary>Searches every page that no tree has claimed for entries of the table's shape.</summary>
    void Search()
    {
        for (uint number = 2; number <= pages.Count; number++)
        {
            if (claimed.Contains(number) || Entries(number, spoiltHeaders: true, out int lost) is not { } entries) continue;
            claimed.Add(number);
            unreadable.Remove(number);
            LostEntries += lost;
            foreach (var record in entries) rows!.Add(record[0], record[1]);
        }
    }

    /// <summary>
    /// The entries of a page that reads as one of the table's, or null. A page counts if most of the entries that its header
    /// promises read as the table's, in the table's order; or, with its header spoilt, where two or more entries in a row of its
    /// list of entries do. Noise makes neither: each entry must be found where the list points and fill exactly the length it gives.
    /// </summary>
    List<object?[]>? Entries(uint number, bool spoiltHeaders, out int lost)
    {
        lost = 0;
        var page = pages.Page(number);
        if (page.IsEmpty) return null;
        page = page[..pages.Usable];
        if (Header(page, 0) is { Kind: IndexLeaf or IndexInterior } node)
        {
            var entries = InOrder(page, node.Pointers, node.Count, node.Kind, node.End, untilAFault: false);
            if (entries.Count * 2 > node.Count)
            {
                lost = node.Count - entries.Count;
                return entries;
            }
        }

        if (!spoiltHeaders) return null;

        // The list of entries, which follows the header, may still be there: each of its items is where an entry begins.
        var found = new List<object?[]>();
        for (int slot = 8; slot + 2 <= page.Length;)
        {
            var entries = InOrder(page, slot, (page.Length - slot) / 2, kind: null, listEnd: 0, untilAFault: true);
            if (entries.Count >= 2) found.AddRange(entries);
            slot += 2 * Math.Max(entries.Count, 1);
        }

        return found.Count > 0 ? found : null;
    }

    /// <summary>
    /// The entries of the table's shape that a list from <paramref name="slot"/> points at, in the table's order: its keys are
    /// texts, each once, in the order of their bytes. An entry out of that order is no entry of the table's.
    /// </summary>
    List<object?[]> InOrder(ReadOnlySpan<byte> page, int slot, int count, byte? kind, int listEnd, bool untilAFault)
    {
        var entries = new List<object?[]>();
        byte[]? last = null;
        for (int item = 0; item < count; item++, slot += 2)
        {
            int at = BinaryPrimitives.ReadUInt16BigEndian(page[slot..]);
            var record = at < Math.Max(listEnd, slot + 2) ? null
                : Cell(page, at, kind ?? IndexLeaf, out _) ?? (kind is null ? Cell(page, at, IndexInterior, out _) : null);
            byte[]? key = record is [string text, _] ? Encoding.UTF8.GetBytes(text) : null;
            if (key is null || (last is not null && last.AsSpan().SequenceCompareTo(key) >= 0))
            {
                if (untilAFault) break;
                continue;
            }

            last = key;
            entries.Add(record!);
        }

        return entries;
    }

    /// <summary>A page's kind and its list of entries, if they fit the page and each other; page 1 begins after the file's header.</summary>
    Node? Header(ReadOnlySpan<byte> page, int at)
    {
        if (page.Length < pages.Usable) return null;
        page = page[..pages.Usable];
        byte kind = page[at];
        if (kind is not (IndexInterior or TableInterior or IndexLeaf or TableLeaf)) return null;
        bool interior = kind is IndexInterior or TableInterior;
        int count = BinaryPrimitives.ReadUInt16BigEndian(page[(at + 3)..]);
        int content = BinaryPrimitives.ReadUInt16BigEndian(page[(at + 5)..]) is var start and > 0 ? start : 65536;
        int pointers = at + (interior ? 12 : 8);
        uint right = interior ? BinaryPrimitives.ReadUInt32BigEndian(page[(at + 8)..]) : 0;
        if (pointers + 2 * count > Math.Min(content, page.Length) || content > page.Length) return null;
        if (interior && (right < 2 || right > pages.Count)) return null;
        return new Node(kind, count, pointers, right, End: pointers + 2 * count);
    }

    /// <summary>The record of the entry at <paramref name="at"/>, and the page below it for an inner page's entry (0 for a leaf's).</summary>
    object?[]? Cell(ReadOnlySpan<byte> page, int at, byte kind, out uint child)
    {
        child = 0;
        page = page[..pages.Usable];
        if (at + 4 > page.Length) return null;
        bool index = kind is IndexInterior or IndexLeaf;
        if (kind is IndexInterior or TableInterior)
        {
            child = BinaryPrimitives.ReadUInt32BigEndian(page[at..]);
            if (child < 2 || child > pages.Count)
            {
                child = 0;
                return null;
            }

            at += 4;
            if (!index) return null;
        }

        return Varint(page, ref at, out long size) && (index || Varint(page, ref at, out _)) && Payload(page, at, size, index) is { } payload
            ? Record(payload)
            : null;
    }

    /// <summary>Claims the pages on the list of free pages, which may still hold entries of the table as they once were.</summary>
    void ClaimFreePages()
    {
        var chain = new HashSet<uint>();
        for (uint trunk = pages.FirstFreeTrunk; trunk >= 2 && trunk <= pages.Count && chain.Add(trunk);)
        {
            var page = pages.Page(trunk);
            if (page.IsEmpty) return;
            claimed.Add(trunk);
            uint leaves = BinaryPrimitives.ReadUInt32BigEndian(page[4..]);
            for (int i = 0; i < Math.Min(leaves, (pages.Usable - 8) / 4); i++) claimed.Add(BinaryPrimitives.ReadUInt32BigEndian(page[(8 + 4 * i)..]));
            trunk = BinaryPrimitives.ReadUInt32BigEndian(page);
        }
    }

    /// <summary>An entry's bytes, which begin on its page and go on in a chain of overflow pages if it is long.</summary>
    byte[]? Payload(ReadOnlySpan<byte> page, int at, long size, bool index)
    {
        int usable = pages.Usable;
        if (size < 0 || size > pages.Length) return null;
        long most = index ? (usable - 12) * 64 / 255 - 23 : usable - 35, least = (usable - 12) * 32 / 255 - 23;
        long local = size;
        if (size > most)
        {
            long spread = least + (size - least) % (usable - 4);
            local = spread <= most ? spread : least;
        }

        bool overflows = local < size;
        if (at + local + (overflows ? 4 : 0) > page.Length || !Promises(page.Slice(at, (int)local), size)) return null;

        var payload = new byte[size];
        page.Slice(at, (int)local).CopyTo(payload);
        var chain = new HashSet<uint>();
        uint next = overflows ? BinaryPrimitives.ReadUInt32BigEndian(page[(at + (int)local)..]) : 0;
        for (int filled = (int)local; filled < size;)
        {
            var overflow = pages.Page(next);
            if (!chain.Add(next) || overflow.IsEmpty) return null;
            int take = (int)Math.Min(usable - 4, size - filled);
            overflow.Slice(4, take).CopyTo(payload.AsSpan(filled));
            filled += take;
            next = BinaryPrimitives.ReadUInt32BigEndian(overflow);
        }

        return payload;
    }

    /// <summary>Whether a record's header, at the start of its bytes, gives it the length it has: checked before it is gathered.</summary>
    static bool Promises(ReadOnlySpan<byte> start, long size)
    {
        int at = 0;
        if (!Varint(start, ref at, out long headerSize) || headerSize < at || headerSize > start.Length) return false;
        long length = headerSize;
        while (at < headerSize)
        {
            if (!Varint(start[..(int)headerSize], ref at, out long type) || type is 10 or 11 || type < 0) return false;
            length += type switch
            {
                0 or 8 or 9 => 0,
                >= 1 and <= 4 => type,
                5 => 6,
                6 or 7 => 8,
                _ => (type - 12) / 2,
            };
        }

        return length == size;
    }

    /// <summary>The columns of a record, or null if its header and body do not fit each other exactly.</summary>
    static object?[]? Record(ReadOnlySpan<byte> payload)
    {
        int at = 0;
        if (!Varint(payload, ref at, out long headerSize) || headerSize < at || headerSize > payload.Length) return null;

        var types = new List<long>();
        var header = payload[..(int)headerSize];
        while (at < header.Length)
            if (Varint(header, ref at, out long type)) types.Add(type);
            else return null;

        var columns = new object?[types.Count];
        int body = (int)headerSize;
        try
        {
            for (int i = 0; i < types.Count; i++)
            {
                long type = types[i];
                int size = type switch
                {
                    0 or 8 or 9 => 0,
                    >= 1 and <= 4 => (int)type,
                    5 => 6,
                    6 or 7 => 8,
                    >= 12 and <= int.MaxValue => (int)((type - 12) / 2),
                    _ => -1,
                };
                if (size < 0 || body + size > payload.Length) return null;

                var bytes = payload.Slice(body, size);
                columns[i] = type switch
                {
                    0 => null,
                    7 => BinaryPrimitives.ReadDoubleBigEndian(bytes),
                    8 => 0L,
                    9 => 1L,
                    <= 6 => Whole(bytes),
                    _ when type % 2 == 1 => StrictUtf8.GetString(bytes),
                    _ => bytes.ToArray(),
                };
                body += size;
            }
        }
        catch (DecoderFallbackException)
        {
            return null;
        }

        return body == payload.Length ? columns : null;
    }

    static long Whole(ReadOnlySpan<byte> bigEndian)
    {
        long value = (sbyte)bigEndian[0];
        foreach (byte next in bigEndian[1..]) value = value << 8 | next;
        return value;
    }

    static bool Varint(ReadOnlySpan<byte> bytes, ref int at, out long value)
    {
        value = 0;
        for (int i = 0; i < 9; i++)
        {
            if (at >= bytes.Length) return false;
            byte next = bytes[at++];
            if (i == 8) value = value << 8 | next;
            else value = value << 7 | (long)(next & 0x7F);
            if (i == 8 || next < 0x80) return true;
        }

        return false;
    }

    /// <summary>A page's kind, the number and place of the items of its list of entries, and where the list ends.</summary>
    readonly record struct Node(byte Kind, int Count, int Pointers, uint RightChild, int End);

    /// <summary>
    /// The file's pages, with the newest of each from a log of writes that a crash left beside it. The page size is the header's,
    /// or if that is spoilt the log's, or else the smallest under which the most pages read as the table's: a page of the table
    /// read under a smaller size points past its end, and under a larger one every other page is lost.
    /// </summary>
    sealed class Pages
    {
        const int Smallest = 512, Largest = 65536;

        readonly byte[] file;
        readonly Dictionary<uint, byte[]> logged;

        Pages(byte[] file, Dictionary<uint, byte[]> logged, int size, int reserved, uint count) =>
            (this.file, this.logged, Size, Usable, Count) = (file, logged, size, size - reserved, count);

        public int Size { get; }

        public int Usable { get; }

        /// <summary>The number of the last page.</summary>
        public uint Count { get; }

        /// <summary>The file's length, which no entry can exceed.</summary>
        public long Length => Math.Max(file.Length, Count * (long)Size);

        /// <summary>The first page of the list of free pages, from the file's header; 0 if the header is not the file's.</summary>
        public uint FirstFreeTrunk => Headed(file) ? BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(32)) : 0;

        public static Pages? Open(string path)
        {
            byte[] file = File.ReadAllBytes(path);
            var (logged, logSize, logCount) = Log(path + "-wal");
            bool headed = Headed(file);

            // A store in another encoding holds none of the game's texts.
            if (headed && BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(56)) is 2 or 3) return null;

            int stated = headed ? BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16)) : 0;
            if (stated == 1) stated = Largest;
            if (!Sound(stated)) stated = 0;
            int reserved = stated > 0 && stated - file[20] >= 480 ? file[20] : 0;
            if (file.Length < Smallest && logged.Count == 0) return null;

            Pages With(int size) => new(file, size == logSize ? logged : [], size, size == stated ? reserved : 0,
                size == logSize && logCount > 0 ? logCount : (uint)(file.Length / size));

            if (logSize > 0 && (stated == 0 || stated == logSize)) return With(logSize);
            int best = stated, most = stated > 0 ? With(stated).Score() : 0;
            for (int size = Smallest; size <= Largest; size *= 2)
            {
                if (size == stated || file.Length < size) continue;
                int score = With(size).Score();
                if (score > most) (best, most) = (size, score);
            }

            return best > 0 ? With(best) : null;
        }

        /// <summary>Empty for a page that the file does not hold whole.</summary>
        public ReadOnlySpan<byte> Page(uint number)
        {
            if (number == 0 || number > Count) return default;
            if (logged.TryGetValue(number, out byte[]? newer)) return newer;
            long start = (number - 1L) * Size;
            return start + Size <= file.Length ? file.AsSpan((int)start, Size) : default;
        }

        /// <summary>How many pages read as the table's under this page size, and page 1 as a schema whose entries lie within it.</summary>
        int Score()
        {
            var trial = new PreferenceSalvage(this, rows: null);
            var first = Page(1);
            int pagesOfTheTable = trial.Header(first, 100) is { } schema && Within(first, schema) ? 1 : 0;
            for (uint number = 2; number <= Count; number++)
                if (trial.Entries(number, spoiltHeaders: false, out _) is not null) pagesOfTheTable++;
            return pagesOfTheTable;
        }

        bool Within(ReadOnlySpan<byte> page, Node node)
        {
            for (int item = 0; item < node.Count; item++)
                if (BinaryPrimitives.ReadUInt16BigEndian(page[(node.Pointers + 2 * item)..]) is var at && (at < node.End || at + 4 > Usable)) return false;
            return true;
        }

        static bool Headed(byte[] file) => file.Length >= 100 && file.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8);

        static bool Sound(int size) => size is >= Smallest and <= Largest && (size & (size - 1)) == 0;

        /// <summary>
        /// The pages of every committed transaction in a log of writes, up to the first frame that is not whole or not of this log,
        /// with the log's page size and the store's length in pages after its last commit. Empty if there is no such log.
        /// </summary>
        static (Dictionary<uint, byte[]> Pages, int Size, uint Count) Log(string path)
        {
            var committed = new Dictionary<uint, byte[]>();
            if (!File.Exists(path)) return (committed, 0, 0);
            byte[] log = File.ReadAllBytes(path);
            if (log.Length < 32) return (committed, 0, 0);
            uint magic = BinaryPrimitives.ReadUInt32BigEndian(log);
            int size = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
            if (magic is not (0x377f0682 or 0x377f0683) || !Sound(size)) return (committed, 0, 0);

            bool bigEndian = magic == 0x377f0683;
            var (first, second) = Checksum(log.AsSpan(0, 24), 0, 0, bigEndian);
            if (first != BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(24)) || second != BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(28)))
                return (committed, 0, 0);

            var pending = new Dictionary<uint, byte[]>();
            uint count = 0;
            for (int at = 32; at + 24 + size <= log.Length; at += 24 + size)
            {
                var frame = log.AsSpan(at, 24 + size);
                if (!frame.Slice(8, 8).SequenceEqual(log.AsSpan(16, 8))) break;
                (first, second) = Checksum(frame[..8], first, second, bigEndian);
                (first, second) = Checksum(frame[24..], first, second, bigEndian);
                if (first != BinaryPrimitives.ReadUInt32BigEndian(frame[16..]) || second != BinaryPrimitives.ReadUInt32BigEndian(frame[20..])) break;

                pending[BinaryPrimitives.ReadUInt32BigEndian(frame)] = frame[24..].ToArray();
                uint after = BinaryPrimitives.ReadUInt32BigEndian(frame[4..]);
                if (after == 0) continue;
                foreach (var (number, content) in pending) committed[number] = content;
                pending.Clear();
                count = after;
            }

            return (committed, size, count);
        }

        static (uint, uint) Checksum(ReadOnlySpan<byte> data, uint first, uint second, bool bigEndian)
        {
            for (int at = 0; at + 8 <= data.Length; at += 8)
            {
                uint one = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[at..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[at..]);
                uint two = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(at + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 4)..]);
                first += one + second;
                second += two + first;
            }

            return (first, second);
        }
    }
}
