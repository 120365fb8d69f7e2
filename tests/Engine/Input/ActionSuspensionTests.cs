/*
 * Checks that suspending the action maps silences them, and that resuming brings back only the
 * maps that are still enabled. One test loads two maps from the JSON below, feeds key events
 * through the queue frame by frame, and compares the callbacks gathered in one shared list.
 */
using System.Text;
using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Tests.Engine.Input;

public sealed class ActionSuspensionTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Suspended_maps_hear_nothing_and_resume_without_a_false_press_unless_they_were_disabled_meanwhile()
    {
        var asset = new InputActionAsset(new MemoryStream(Encoding.UTF8.GetBytes(Asset)));
        var (driving, menus) = (asset["Driving"], asset["Menus"]);
        asset.Enable();
        Listen(driving["Horn"]);
        Listen(menus["Open"]);

        InputQueue.Press(Key.H);
        Frames();
        InputActionMap.SuspendAll();
        InputQueue.Tap(Key.O);
        // A tap is a press and a release, so two frames give both time to pass while the maps are
        // suspended.
        Frames(2);
        menus.Disable();
        InputActionMap.ResumeAll();
        Frames();
        Assert.Equal((true, false), (driving.Enabled, menus.Enabled));

        InputQueue.Release(Key.H);
        InputQueue.Tap(Key.O);
        Frames();
        InputQueue.Tap(Key.H);
        Frames(2);
        // The two cancels in a row are the point: H was still held when the maps resumed, yet no
        // second press is heard until the real tap. Nothing from Open appears, as its map was
        // suspended for the first tap and disabled for the second.
        Assert.Equal(["Horn performed", "Horn canceled", "Horn canceled", "Horn performed", "Horn canceled"], heard);
    }

    private void Listen(InputAction action)
    {
        action.Performed += _ => heard.Add(action.Name + " performed");
        action.Canceled += _ => heard.Add(action.Name + " canceled");
    }

    private const string Asset = """
        {
          "name": "Test",
          "controlSchemes": [],
          "maps": [
            {
              "name": "Driving",
              "actions": [{"name": "Horn", "type": "Button", "processors": "", "initialStateCheck": false, "id": "6b1f5e52-0d51-4c55-9b5a-1f1f2d3a0001"}],
              "bindings": [{"action": "Horn", "name": "", "path": "<Keyboard>/h", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": false, "id": "6b1f5e52-0d51-4c55-9b5a-1f1f2d3a0002"}]
            },
            {
              "name": "Menus",
              "actions": [{"name": "Open", "type": "Button", "processors": "", "initialStateCheck": false, "id": "6b1f5e52-0d51-4c55-9b5a-1f1f2d3a0003"}],
              "bindings": [{"action": "Open", "name": "", "path": "<Keyboard>/o", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": false, "id": "6b1f5e52-0d51-4c55-9b5a-1f1f2d3a0004"}]
            }
          ]
        }
        """;
}
