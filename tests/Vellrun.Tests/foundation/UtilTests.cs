/*
 * Checks that Util.Shuffle keeps all entries and that Util's cipher refuses to work until its
 * static secrets are set.
 */
using System.Security.Cryptography;

namespace Vellrun.Tests;

public sealed class UtilTests
{
    [Fact]
    public void A_long_list_is_shuffled_without_losing_an_entry()
    {
        List<int> list = [.. Enumerable.Range(0, 1000)];

        Util.Shuffle(list);

        // With 1000 entries, a shuffle that happens to give the starting order is practically
        // impossible.
        Assert.NotEqual(Enumerable.Range(0, 1000), list);
        Assert.Equal(Enumerable.Range(0, 1000), list.Order());
    }

    [Fact]
    public void The_cipher_works_only_with_the_deployments_own_secrets()
    {
        BareGame.Start();
        Assert.Throws<InvalidOperationException>(() => Util.Encrypt("hello"));

        (Util.PasswordHash, Util.SaltKey, Util.IVKey) = (Secret(16), Secret(10), Secret(16));

        // Accented and Chinese letters show that the text survives beyond ASCII.
        Assert.Equal("héliport 直升机", Util.Decrypt(Util.Encrypt("héliport 直升机")));

        static string Secret(int length) => RandomNumberGenerator.GetHexString(length);
    }
}
