/*
 * Checks the project's own MD5 in two ways: against known digests of ASCII text, and against the
 * system library for random bytes of many lengths.
 */
using System.Security.Cryptography;
using System.Text;
using Kelda.Foundation.Helpers;

namespace Kelda.Foundation.Tests.Helpers;

public sealed class Md5Tests
{
    // The digest's published examples.
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData(
        "12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public void ThePublishedExamplesComeOut(string message, string digest) =>
        Assert.Equal(digest, Convert.ToHexStringLower(Md5.HashData(Encoding.ASCII.GetBytes(message))));

    [Fact]
    public void EveryLengthAroundTheBlockEdgesAgreesWithTheSystemLibrary()
    {
        // The fixed seed gives the same messages on each run, so a failing length can be repeated.
        var random = new Random(7);
        // MD5 works in blocks of 64 bytes and needs 9 for padding and length, so 55 bytes fit one
        // block and 56 need a second. Going to 200 crosses such edges three times.
        for (var length = 0; length <= 200; length++)
        {
            var message = new byte[length];
            random.NextBytes(message);
            Assert.True(MD5.HashData(message).AsSpan().SequenceEqual(Md5.HashData(message)), $"{length} bytes");
        }
    }
}
