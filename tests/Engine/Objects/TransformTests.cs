/*
 * Checks the rotation conventions and parenting of transforms on bare scene objects, with no scene
 * or frame involved.
 */
namespace ZDRGame.Tests.Engine.Objects;

public sealed class TransformTests
{
    /// <summary>
    /// In the last case a pitch of -30 looks up by sin 30 = 0.5, the yaw of 180 makes the rest -cos
    /// 30 = -0.866, and the roll leaves the forward direction alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-30, 180, 45, 0, 0.5f, -0.866f)]
    public void Yaw_turns_right_and_pitch_looks_down(float x, float y, float z, float forwardX, float forwardY, float forwardZ) =>
        AssertNear(new Vector3(forwardX, forwardY, forwardZ), new SceneObject("Turned").Turned(x, y, z).Transform.Forward);

    [Fact]
    public void Euler_angles_read_back_between_0_and_360() =>
        AssertNear(new Vector3(340, 270, 10), new SceneObject("Turned").Turned(-20, -90, 10).Transform.EulerAngles);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_changes_parent()
    {
        var parent = new SceneObject("Parent", new SceneObject("Child").At(0, 0, 1).As(out var child)).Turned(0, 90, 0).Scaled(2);
        // One ahead, doubled by the scale to (0, 0, 2), then turned right by 90 degrees.
        AssertNear(new Vector3(2, 0, 0), child.Transform.Position);

        parent.At(0, 5, 0);
        // The new parent is moved and turned, so the child's local pose must change for its world
        // pose to stay.
        child.Transform.SetParent(new SceneObject("Other").At(7, 1, 3).Turned(20, 40, 60).Transform);

        AssertNear(new Vector3(2, 5, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
        AssertNear(Vector3.One, child.Transform.InverseTransformPoint(child.Transform.TransformPoint(Vector3.One)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"Expected {expected}, found {actual}.");
}
