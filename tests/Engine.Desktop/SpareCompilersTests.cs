using ZDRGame.Engine.Desktop.Drawing;

namespace ZDRGame.Tests.Engine.Desktop;

public sealed class SpareCompilersTests
{
    // The driver's cache tells a shader's first state from its later ones, so each shader's draws stay together and in order.
    // The first share is the drawing thread's, which may have draws of its own already.
    [Theory]
    [InlineData(2, "", new[] { "a1 a2 a3", "b1 b2 c1" })]
    [InlineData(3, "", new[] { "a1 a2 a3", "b1 b2", "c1" })]
    [InlineData(5, "", new[] { "a1 a2 a3", "b1 b2", "c1", "", "" })]
    [InlineData(3, "k1 k2", new[] { "k1 k2 c1", "a1 a2 a3", "b1 b2" })]
    public void Each_shader_falls_to_one_share_in_order_and_the_largest_go_first(int shares, string first, string[] expected)
    {
        string[] items = ["a1", "b1", "a2", "c1", "a3", "b2"];
        var handedOut = SpareCompilers.Share(items, item => item[0], shares, first.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(expected, handedOut.Select(share => string.Join(' ', share)));
    }
}
