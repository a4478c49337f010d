/*
 * Checks the ciphers, the hash and the text codecs behind the level data against published
 * vectors, the platform's own AES, fixed digests and round trips. A record is a 16-byte vector, a
 * 4-byte little-endian length and a body of whole blocks. The alias makes plain Aes mean the
 * game's class, so the platform's one is written out in full.
 */
using System.Security.Cryptography;
using Pelmora.Game.LevelPlay;
using Aes = Pelmora.Game.LevelPlay.Aes;

namespace Pelmora.Tests.LevelDataTests;

public class LevelCipherTests
{
    private static readonly byte[] Key = Counting(32);

    [Theory]
    [InlineData( // FIPS-197, appendix C.3
        "000102030405060708090A0B0C0D0E0F101112131415161718191A1B1C1D1E1F",
        "8EA2B7CA516745BFEAFC49904B496089",
        "00112233445566778899AABBCCDDEEFF")]
    [InlineData( // NIST SP 800-38A, F.1.6
        "603DEB1015CA71BE2B73AEF0857D77811F352C073B6108D72D9810A30914DFF4",
        "F3EED1BDB5D2A03C064B5A7E3DB181F8",
        "6BC1BEE22E409F96E93D7E117393172A")]
    public void A_block_deciphers_to_the_published_vector(string key, string cipherText, string plainText)
    {
        // A 256-bit key expands to 60 words, four for each of 15 round keys, so 64 leaves room to
        // spare.
        var schedule = new uint[64];
        var plain = new byte[16];

        Aes.AesKeySetup(Convert.FromHexString(key), schedule);
        Aes.AesDecrypt(Convert.FromHexString(cipherText), plain, schedule, 256);

        Assert.Equal(plainText, Convert.ToHexString(plain));
    }

    [Fact]
    public void A_record_is_standard_chaining_over_its_blocks_in_reverse_order()
    {
        var plain = Counting(80);
        var vector = Counting(16);
        using var standard = System.Security.Cryptography.Aes.Create();
        standard.Key = Key;
        // CBC runs from the last block to the first, so the blocks are turned round before and
        // after the standard cipher; the bytes inside a block keep their order. Without padding
        // the input must be whole blocks, here five, and the declared length of 70 then cuts off
        // the last ten bytes.
        var body = Backwards(standard.EncryptCbc(Backwards(plain), vector, PaddingMode.None));

        Assert.Equal(plain[..70], Cipher.D([.. vector, 70, 0, 0, 0, .. body], Key));

        static byte[] Backwards(byte[] bytes) => [.. bytes.Chunk(16).Reverse().SelectMany(block => block)];
    }

    [Theory]
    [InlineData(32, 32, 32)]
    [InlineData(0, 0, 0)]
    [InlineData(32, 33, null)]
    [InlineData(32, -1, null)]
    [InlineData(31, 20, null)]
    public void A_malformed_record_gives_nothing(int bodySize, int declaredLength, int? plainLength)
    {
        // Null is for records that are refused: a length that is negative or larger than the body,
        // or a body that is not whole blocks. A length of zero gives an empty array instead. The
        // cut to 19 bytes below is one short of the header.
        byte[] record = [.. new byte[16], .. BitConverter.GetBytes(declaredLength), .. new byte[bodySize]];

        Assert.Equal(plainLength, Cipher.D(record, Key)?.Length);
        Assert.Null(Cipher.D(record[..19], Key));
    }

    // The digests come from a separate implementation, which gives SHA-256 when it is set to the standard's values.
    [Theory]
    [InlineData(0, "3FF044CA056D54F8C9F62EB9E73A2404C1F24FE0C3629FE1FA82719A0E66874D")]
    [InlineData(55, "51B7B916F02DF54CA517A7ECB623F7D39508D2E38778A7CA05A7BCC6247CA7BD")]
    [InlineData(56, "626B4188B62057E6CF346B1B3821AC3E89575E7909A74A641D34ADC5850DAB3C")]
    [InlineData(64, "EC4809535DC0BDE48133DE86EFD61042F876F2B6FE9342716C9382E8AAE9E1DC")]
    [InlineData(130, "042994F3ACDCC26ECCFAFF61155BB4B90809CE3BF692F0F884FF366606121638")]
    public void The_hash_agrees_with_an_independent_computation(int length, string digest)
    {
        // These are not the standard digests, which for empty input begin with E3B0C442, so a
        // library SHA-256 cannot take this class's place.
        var hash = new Sha256();
        // Pieces of 37 make updates straddle the 64-byte blocks. A length of 55 is the longest
        // whose padding still fits in one block (55 + 1 + 8 = 64), 56 needs a second, and 0
        // finishes without an update.
        foreach (var piece in Counting(length).Chunk(37))
        {
            hash.Update(piece);
        }

        Assert.Equal(digest, Convert.ToHexString(hash.FinalizeHash()));
    }

    [Fact]
    public void A_name_given_twice_keeps_its_place_and_the_bundle_id_comes_last()
    {
        var line = AssemblyLine.newBuilder()
            .AddEnvironmentArg("a", "1").AddEnvironmentArg("b", "2").AddEnvironmentArg("a", "3").Build();

        Assert.Equal($" -a 3- -b 2- -bundleId {Application.Identifier}", line.env);
        Assert.Null(line.Clean(""));
        Assert.Throws<FormatException>(() => line.Clean("not Base64!"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"名\":\"ü\n\"}")]
    public void The_text_codec_gives_back_what_it_took(string text)
    {
        Assert.Equal(text, TrellingEncrypt.DecompressString(TrellingEncrypt.CompressString(text)));
        // Lower case is passed in on purpose, so the decoder has to take hex digits in either
        // case.
        Assert.Equal(text, TrellingEncrypt.HexToString(TrellingEncrypt.StringToHex(text).ToLowerInvariant()));
    }

    private static byte[] Counting(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)i)];
}
