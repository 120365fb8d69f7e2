namespace ZDRGame.Tests.Engine.Graphics;

public sealed class NoiseTests
{
    // Textures tile only if the noise repeats exactly, on either side of zero and with periods that are powers of two or not.
    [Theory]
    [InlineData(16)]
    [InlineData(64)]
    [InlineData(3)]
    [InlineData(5)]
    public void Smooth_noise_repeats_after_its_period(int period)
    {
        for (float x = -7.3f; x < 7; x += 0.37f)
        {
            for (float y = -3.1f; y < 3; y += 0.41f)
            {
                float value = Noise.Smooth(x, y, period, seed: 2);
                Assert.InRange(value, 0, 1);
                Assert.Equal(value, Noise.Smooth(x + period, y, period, seed: 2), 0.001f);
                Assert.Equal(value, Noise.Smooth(x, y - period, period, seed: 2), 0.001f);
            }
        }
    }

    [Fact]
    public void Smooth_noise_meets_its_corners_at_whole_numbers()
    {
        Assert.Equal(Noise.Hash(15, 0, 4), Noise.Smooth(-1, 0, 16, seed: 4));
        Assert.Equal(Noise.Hash(2, 1, 4), Noise.Smooth(-4, 1, 3, seed: 4));
        Assert.Equal(Noise.Hash(0, 3, 4), Noise.Smooth(16, 3, 16, seed: 4));
    }
}
