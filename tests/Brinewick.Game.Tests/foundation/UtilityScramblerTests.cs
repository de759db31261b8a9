using Brinewick.Game.Foundation;
namespace Brinewick.Game.Tests.Foundation;

public sealed class UtilityScramblerTests : IDisposable
{
    public UtilityScramblerTests() => Utility.MakeBaseKeyData();

    public void Dispose() => Utility.MakeBaseKeyData();

    /// <summary>
    /// Covers each character code from 0 to 255, and a run of 700 equal characters that is longer
    /// than that range.
    /// </summary>
    public static TheoryData<string> Texts =>
    [
        "",
        "PLAY_DAY=12",
        "Aquarium ÿ ñ ©",
        new string(Enumerable.Range(0, 256).Select(code => (char)code).ToArray()),
        new string('z', 700),
    ];

    [Theory]
    [MemberData(nameof(Texts))]
    public void Decoding_an_encoded_text_gives_it_back(string text)
    {
        var encoded = Utility.EncodeData(text);

        // Each character becomes two symbols, so the 11 characters of "PLAY_DAY=12" give 22.
        Assert.Equal(text.Length * 2, encoded.Length);
        Assert.All(encoded, symbol => Assert.True(char.IsAsciiLetterOrDigit(symbol)));
        Assert.Equal(text, Utility.DecodeData(encoded));
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_table_made_from_a_login_key_round_trips_too(string text)
    {
        Assert.True(Utility.MakeKeyData("player-0042-key"));

        Assert.Equal(text, Utility.DecodeData(Utility.EncodeData(text)));
    }

    [Fact]
    public void The_table_depends_on_the_key()
    {
        var withBaseKey = Utility.EncodeData("same text");

        // Exactly ten characters, the shortest key accepted. A refusal would keep the old table
        // and make the two encodings equal.
        Utility.MakeKeyData("0123456789");

        Assert.NotEqual(withBaseKey, Utility.EncodeData("same text"));
    }

    [Fact]
    public void A_login_key_shorter_than_ten_characters_is_refused_and_the_table_kept()
    {
        // A copy, since comparing the live table with itself would prove nothing.
        var before = Utility.HashTable.ToArray();

        Assert.False(Utility.MakeKeyData("short"));

        Assert.Equal(before, Utility.HashTable);
    }

    /// <summary>
    /// The cases fail for different reasons: an odd length, a symbol that is no letter or digit,
    /// and a well-formed pair that the base table does not decode.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("a!")]
    [InlineData("aa")]
    public void A_text_no_encoding_produced_decodes_to_nothing(string text)
    {
        Assert.Equal("", Utility.DecodeData(text));
    }
}
