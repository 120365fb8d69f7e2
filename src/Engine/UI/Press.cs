/*
 * Decides whether one touch becomes a click or a drag, and tells the widgets concerned. The
 * constructor looks for the press target and the drag target separately, so they may be two
 * widgets, such as a button and the scroll view around it. Follow must then run with the Began
 * touch first, as that call collects the handlers to which the later up and click go. Once a drag
 * takes over from a different target, Target and its handlers are dropped and no click can follow.
 */
namespace ZDRGame.Engine.UI;

/// <summary>One touch on the widgets, from the frame in which it lands to the one in which it lifts.</summary>
internal sealed class Press
{
    /// <summary>In canvas units: a finger may wander this far on a button in a scroll view and still click it.</summary>
    private const float DragThreshold = 10;

    private readonly Vector2 start;
    private readonly SceneObject? dragged;
    private IPointerHandler[] pressed = [];
    private bool isDragging;

    public Press(Touch touch, SceneObject widget)
    {
        (Id, start) = (touch.Id, touch.Position);
        Target = Pointers.HandlerOf<IPointerHandler>(widget);
        dragged = Pointers.HandlerOf<IDragHandler>(widget);
    }

    public int Id { get; }

    /// <summary>The widget that is being held down, if any.</summary>
    public SceneObject? Target { get; private set; }

    public void Follow(Touch touch)
    {
        var pointer = new PointerEvent(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
        {
            // The handlers are kept as an array, so those that got the down also get the up, even
            // if they are disabled in between.
            pressed = Target?.GetAll<IPointerHandler>().Where(Pointers.IsListening).ToArray() ?? [];
            SendToPressed(pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        }

        // Dragging comes before lifting, so a large movement in the last frame can still cancel
        // the click.
        if (touch.Delta != default)
            Drag(pointer);

        if (touch.IsOver)
            Lift(pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    private static void Send<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        try
        {
            // Checked at each call, because an earlier handler may have destroyed this one.
            if (handler is Component { IsDestroyed: false })
                call(handler, pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"a pointer event of {handler}");
        }
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragged is not { IsActiveInScene: true })
            return;

        if (Target is not null && Target != dragged)
        {
            // Measured in a straight line from where the touch landed. With a Canvas.Scale of 2
            // the finger must get 20 pixels away. After that Target is null, so later movements
            // skip this test, even back near the start.
            if (Vector2.Distance(pointer.Position, start) < DragThreshold * Canvas.Scale)
                return;

            SendToPressed(pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
            (Target, pressed) = (null, []);
        }

        isDragging = true;
        SendToDragged(pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Lift(PointerEvent pointer, bool mayClick)
    {
        // Settled before OnPointerUp is sent, since a handler may move or hide the widget that the
        // click depends on.
        bool isClick = mayClick && Target is not null && Pointers.HandlerAt<IPointerHandler>(pointer.Position) == Target;
        SendToPressed(pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            SendToPressed(pointer, static (handler, pointer) => handler.OnPointerClick(pointer));

        if (isDragging)
            SendToDragged(pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void SendToPressed(PointerEvent pointer, Action<IPointerHandler, PointerEvent> call)
    {
        foreach (var handler in pressed)
            Send(handler, pointer, call);
    }

    private void SendToDragged(PointerEvent pointer, Action<IDragHandler, PointerEvent> call)
    {
        // Lift comes here without Drag's test of IsActiveInScene, so a widget that was hidden
        // during a drag can still get its OnEndDrag. The target is not null here, as isDragging is
        // set only after Drag has checked it.
        for (int i = 0; i < dragged!.Components.Count; i++)
        {
            if (dragged.Components[i] is IDragHandler handler and Component { Enabled: true })
                Send(handler, pointer, call);
        }
    }
}
