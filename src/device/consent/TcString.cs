using System.Buffers.Text;

namespace Pelmora.Device;

/// <summary>The purposes and vendors that a version 2 consent string of the advertising industry consents to.</summary>
public sealed record TcString(IReadOnlySet<int> PurposeConsents, IReadOnlySet<int> VendorConsents)
{
    public const string PreferenceKey = "IABTCF_TCString";
    public const string PurposesPreferenceKey = "IABTCF_PurposeConsents";

    private const int Version = 2;
    private const int PolicyVersion = 5;
    private const int PurposeCount = 24;
    private const int IdBits = 16;
    private const int CountBits = 12;
    private const int LetterBits = 6;
    private const int TimeBits = 36;

    // Where the fields of the core segment begin, in bits.
    private const int CreatedAt = 6;
    private const int UpdatedAt = 42;
    private const int LanguageAt = 108;
    private const int PolicyVersionAt = 132;
    private const int ServiceSpecificAt = 138;
    private const int PurposesAt = 152;
    private const int VendorsAt = 213;

    /// <exception cref="FormatException">The text is not a version 2 consent string.</exception>
    public static TcString Parse(string text)
    {
        // The segment is a run of six-bit digits, which need not end on a byte.
        string core = text.Split('.')[0];
        var bits = new Bits(Base64Url.DecodeFromChars(core.PadRight((core.Length + 3) / 4 * 4, 'A')));
        if (bits.Read(6) != Version)
            throw new FormatException("The consent string is not of version 2.");

        var purposes = bits.Seek(PurposesAt).ReadFlags(PurposeCount);
        int highestVendor = bits.Seek(VendorsAt).Read(IdBits);
        bool isRangeEncoded = bits.Read(1) == 1;
        return new TcString(purposes, isRangeEncoded ? ReadRanges(bits) : bits.ReadFlags(highestVendor));
    }

    /// <summary>Writes the core segment, with each vendor as a range entry of its own.</summary>
    public string Encode(DateTimeOffset created)
    {
        // The consents are followed by an empty list of legitimate interests and one of publisher restrictions.
        const int emptyVendorList = IdBits + 1;
        int length = VendorsAt + emptyVendorList + CountBits + VendorConsents.Count * (1 + IdBits)
            + emptyVendorList + CountBits;
        var bits = new Bits(new byte[(length + 7) / 8]);
        long deciseconds = created.ToUnixTimeMilliseconds() / 100;

        bits.Write(Version, 6);
        bits.Seek(CreatedAt).Write(deciseconds, TimeBits);
        bits.Seek(UpdatedAt).Write(deciseconds, TimeBits);
        bits.Seek(LanguageAt).Write('E' - 'A', LetterBits).Write('N' - 'A', LetterBits);
        bits.Seek(PolicyVersionAt).Write(PolicyVersion, 6);
        bits.Seek(ServiceSpecificAt).Write(1, 1);
        foreach (int purpose in PurposeConsents)
            bits.Seek(PurposesAt + purpose - 1).Write(1, 1);

        bits.Seek(VendorsAt).Write(VendorConsents.DefaultIfEmpty().Max(), IdBits);
        bits.Write(1, 1).Write(VendorConsents.Count, CountBits);
        foreach (int vendor in VendorConsents.Order())
            bits.Write(0, 1).Write(vendor, IdBits);
        return Base64Url.EncodeToString(bits.Bytes);
    }

    private static HashSet<int> ReadRanges(Bits bits)
    {
        var ids = new HashSet<int>();
        for (int entries = bits.Read(CountBits); entries > 0; entries--)
        {
            bool isRange = bits.Read(1) == 1;
            int first = bits.Read(IdBits);
            int last = isRange ? bits.Read(IdBits) : first;
            for (int id = first; id <= last; id++)
                ids.Add(id);
        }

        return ids;
    }

    /// <summary>A cursor over bits, the highest of each byte first.</summary>
    private sealed class Bits(byte[] bytes)
    {
        private int _position;

        public byte[] Bytes => bytes;

        public Bits Seek(int position)
        {
            _position = position;
            return this;
        }

        public int Read(int width)
        {
            if (_position + width > bytes.Length * 8)
                throw new FormatException("The consent string ends too early.");

            int value = 0;
            for (int end = _position + width; _position < end; _position++)
                value = (value << 1) | ((bytes[_position / 8] >> (7 - _position % 8)) & 1);
            return value;
        }

        /// <summary>The numbers, counted from 1, of the set bits among the next ones.</summary>
        public HashSet<int> ReadFlags(int count) => [.. Enumerable.Range(1, count).Where(_ => Read(1) == 1)];

        public Bits Write(long value, int width)
        {
            for (int bit = width - 1; bit >= 0; bit--, _position++)
                bytes[_position / 8] |= (byte)(((value >> bit) & 1) << (7 - _position % 8));
            return this;
        }
    }
}
