/*
 * Checks the game's own MD5 routine, first against published digests and then against the
 * platform's implementation on generated messages. Both tests go through Hex, which turns the
 * computed bytes into lower-case text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class Md5HashTests
{
    // The test suite of RFC 1321.
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public void The_reference_messages_give_the_reference_digests(string message, string expected)
    {
        Assert.Equal(expected, Hex(Encoding.ASCII.GetBytes(message)));
    }

    [Fact]
    [SuppressMessage("Security", "CA5351:Do Not Use Broken Cryptographic Algorithms", Justification = "The saved values' digest is MD5 by the game's own rules; the platform's MD5 is only the reference here, not a security use.")]
    public void Every_length_around_the_block_boundaries_agrees_with_the_platform()
    {
        // The fixed seed gives the same messages on every run, so a failing length can be
        // reproduced.
        var random = new Random(5);
        // MD5 works on 64-byte blocks and adds at least 9 bytes of padding and length: 55 bytes
        // still fit one block, 56 need a second. Going up to 200 crosses that edge three times, at
        // 56, 120 and 184.
        for (var length = 0; length <= 200; length++)
        {
            var message = new byte[length];
            random.NextBytes(message);

            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(message)), Hex(message));
        }
    }

    private static string Hex(byte[] message)
    {
        // The caller provides the buffer, which Compute fills with the digest.
        var digest = new byte[Md5Hash.Size];
        Md5Hash.Compute(message, digest);
        return Convert.ToHexStringLower(digest);
    }
}
