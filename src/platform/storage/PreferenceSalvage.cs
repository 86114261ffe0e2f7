using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Tavrin.Platform;

/// <summary>
/// Reads what can still be read of a damaged preference store, entry by entry, straight from SQLite's pages. SQLite itself gives
/// up at the first spoilt entry of a scan, which in a store of one page is most of them; here a spoilt entry or page costs only the
/// keys it holds. An entry whose bytes are spoilt but still make sense cannot be told from a sound one, and is kept.
/// </summary>
sealed class PreferenceSalvage
{
    const byte IndexInterior = 2, TableInterior = 5, IndexLeaf = 10, TableLeaf = 13;

    /// <summary>Deeper than any tree of a few thousand keys, shallower than a loop of spoilt child numbers could make one.</summary>
    const int DeepestTree = 20;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Pages pages;
    readonly HashSet<uint> visited = [];

    PreferenceSalvage(Pages pages) => this.pages = pages;

    /// <summary>The entries that could not be read.</summary>
    public int LostEntries { get; private set; }

    /// <summary>The pages that could not be read at all, whose entries are not counted.</summary>
    public int LostPages { get; private set; }

    /// <summary>Adds the keys that can still be read to <paramref name="values"/>. Null if not even the table could be found.</summary>
    public static PreferenceSalvage? Read(string path, string table, Dictionary<string, PreferenceValue> values)
    {
        if (Pages.Open(path) is not { } pages) return null;
        var salvage = new PreferenceSalvage(pages);
        if (salvage.FindRoot(table) is not { } root || pages.Page(root) is not [IndexInterior or IndexLeaf, ..]) return null;

        // What was lost of the schema holds no keys.
        (salvage.LostEntries, salvage.LostPages) = (0, 0);
        salvage.Visit(root, index: true, 0, record => record is [string key, var value] && Value(value) is { } read && values.TryAdd(key, read));
        return salvage;
    }

    // As the database reads them: integers saturate into an int, and a NULL is what SQLite makes of a NaN.
    static PreferenceValue? Value(object? stored) => stored switch
    {
        long whole => new(PreferenceKind.Int, Int: int.CreateSaturating(whole)),
        double real => new(PreferenceKind.Float, Float: (float)real),
        null => new(PreferenceKind.Float, Float: float.NaN),
        string text => new(PreferenceKind.Text, Text: text),
        _ => null,
    };

    /// <summary>The table's first page, from the schema on page 1.</summary>
    uint? FindRoot(string table)
    {
        uint? root = null;
        Visit(1, index: false, 0, record =>
        {
            if (record is ["table", string name, _, long page, _] && name == table && page is > 0 and <= uint.MaxValue) root ??= (uint)page;
            return true;
        });
        return root;
    }

    /// <summary>Walks a tree in key order, handing each entry that reads as a record to <paramref name="found"/>.</summary>
    void Visit(uint number, bool index, int depth, Func<object?[], bool> found)
    {
        var page = pages.Page(number);
        if (depth > DeepestTree || !visited.Add(number) || page.IsEmpty)
        {
            LostPages++;
            return;
        }

        page = page[..pages.Usable];
        int header = number == 1 ? 100 : 0;
        byte kind = page[header];
        bool interior = kind == (index ? IndexInterior : TableInterior);
        if (!interior && kind != (index ? IndexLeaf : TableLeaf))
        {
            LostPages++;
            return;
        }

        int count = BinaryPrimitives.ReadUInt16BigEndian(page[(header + 3)..]);
        int pointers = header + (interior ? 12 : 8);
        if (pointers + 2 * count > page.Length)
        {
            LostPages++;
            return;
        }

        for (int cell = 0; cell < count; cell++)
        {
            int at = BinaryPrimitives.ReadUInt16BigEndian(page[(pointers + 2 * cell)..]);
            if (at < pointers + 2 * count || at + 4 > page.Length)
            {
                LostEntries++;
                continue;
            }

            if (interior)
            {
                Visit(BinaryPrimitives.ReadUInt32BigEndian(page[at..]), index, depth + 1, found);
                at += 4;
                if (!index) continue; // A table's inner entry is only a row number.
            }

            bool read = Varint(page, ref at, out long size) && (index || Varint(page, ref at, out _))
                && Payload(page, at, size, index) is { } payload && Record(payload) is { } record && found(record);
            if (!read) LostEntries++;
        }

        if (interior) Visit(BinaryPrimitives.ReadUInt32BigEndian(page[(header + 8)..]), index, depth + 1, found);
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
        if (at + local + (overflows ? 4 : 0) > page.Length) return null;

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

    /// <summary>
    /// The file's pages. A log of writes that a crash left beside it is already in them: closing the connection that found the damage
    /// copied it in.
    /// </summary>
    sealed class Pages
    {
        readonly byte[] file;
        readonly int size;

        Pages(byte[] file, int size, int usable) => (this.file, this.size, Usable) = (file, size, usable);

        public int Usable { get; }

        /// <summary>The file's length, which no entry can exceed.</summary>
        public long Length => file.Length;

        public static Pages? Open(string path)
        {
            byte[] file = File.ReadAllBytes(path);
            if (file.Length < 100 || !file.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8)) return null;

            int size = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16));
            if (size == 1) size = 65536;
            int usable = size - file[20];
            bool utf8 = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(56)) == 1;
            return size >= 512 && (size & (size - 1)) == 0 && usable >= 480 && utf8 ? new Pages(file, size, usable) : null;
        }

        /// <summary>Empty for a page that the file does not hold whole.</summary>
        public ReadOnlySpan<byte> Page(uint number)
        {
            long start = (number - 1L) * size;
            return number > 0 && start + size <= file.Length ? file.AsSpan((int)start, size) : default;
        }
    }
}
