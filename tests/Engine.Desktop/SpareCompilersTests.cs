using ZDRGame.Engine.Desktop.Drawing;

namespace ZDRGame.Tests.Engine.Desktop;

public sealed class SpareCompilersTests
{
    // The driver's cache tells a shader's first state from its later ones, so each shader's draws stay together and in order.
    // The threads take the shaders with the most draws first, so that none is left with a long one at the end.
    [Fact]
    public void Each_shader_is_one_turn_in_order_and_the_largest_go_first()
    {
        string[] items = ["a1", "b1", "a2", "c1", "a3", "b2", "d1"];
        var queue = SpareCompilers.Queue(items, item => item[0]);

        Assert.Equal(["a1 a2 a3", "b1 b2", "c1", "d1"], queue.Select(group => string.Join(' ', group)));
    }
}
