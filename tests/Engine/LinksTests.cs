/*
 * Checks which addresses Links.Open hands to its replaceable Opener, here one that notes the call
 * and reports a failure.
 */
namespace ZDRGame.Tests.Engine;

public sealed class LinksTests : EngineTest
{
    public override void Dispose()
    {
        // Opener is static, so it would otherwise leak into later tests.
        Links.Opener = null;
        base.Dispose();
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("market://details?id=com.zdr.drive", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_addresses_reach_the_system_and_a_failure_is_only_logged(string address, bool isPassedOn)
    {
        bool reached = false;
        Links.Opener = _ =>
        {
            reached = true;
            return "no browser";
        };

        Links.Open(address);

        Assert.Equal(isPassedOn, reached);
        // One entry in either case: for the refused address, or for the opener's failure.
        Assert.Single(Logged);
    }
}
