/*
 * Holds the engine's own Sha256 against fixed digests and against the platform's SHA256; the two
 * names differ by case alone.
 */
using System.Security.Cryptography;
using CsCheck;

namespace Zelvan.Engine.Tests;

public sealed class Sha256Tests
{
    /// <summary>
    /// The last text has 56 bytes: with the marker byte and the 8 bytes of length that makes 65, so
    /// padding spills into a second block.
    /// </summary>
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData(
        "abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq",
        "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
    public void Known_digests_come_out(string text, string digest) =>
        Assert.Equal(digest, Convert.ToHexStringLower(Sha256.HashData(System.Text.Encoding.ASCII.GetBytes(text))));

    // The lengths cross several blocks' ends, where the padding takes one block or two.
    [Fact]
    public void Any_bytes_give_the_standard_digest() =>
        Gen.Byte.Array[0, 300].Sample(data => Assert.Equal(SHA256.HashData(data), Sha256.HashData(data)), iter: 2000);
}
