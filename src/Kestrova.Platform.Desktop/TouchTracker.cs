using System.Numerics;
using Kestrova.Platform.Input;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Turns Raylib's list of touch points (ids and positions only) into touches with phases: a new id has
/// begun, a known one moved or stayed, and an id that is gone has ended (reported for one frame).
/// </summary>
internal sealed class TouchTracker
{
    private readonly List<TrackedTouch> known = [];

    public void Poll(List<Touch> output, int screenHeight, float realTime)
    {
        output.Clear();
        for (var k = 0; k < known.Count; k++)
            known[k] = known[k] with { Seen = false };

        var count = Raylib.GetTouchPointCount();
        for (var i = 0; i < count; i++)
        {
            var id = Raylib.GetTouchPointId(i);
            var raw = Raylib.GetTouchPosition(i);
            var position = new Vector2(raw.X, screenHeight - raw.Y);
            var index = IndexOf(id);
            if (index < 0)
            {
                known.Add(new TrackedTouch(id, position, realTime, true));
                output.Add(new Touch(id, position, Vector2.Zero, 0f, TouchPhase.Began));
                continue;
            }
            var last = known[index];
            var delta = position - last.Position;
            var phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            output.Add(new Touch(id, position, delta, realTime - last.ReportedAt, phase));
            known[index] = new TrackedTouch(id, position, realTime, true);
        }

        for (var k = known.Count - 1; k >= 0; k--)
        {
            var gone = known[k];
            if (gone.Seen)
                continue;
            output.Add(new Touch(gone.Id, gone.Position, Vector2.Zero, realTime - gone.ReportedAt, TouchPhase.Ended));
            known.RemoveAt(k);
        }
    }

    private int IndexOf(int id)
    {
        for (var k = 0; k < known.Count; k++)
        {
            if (known[k].Id == id)
                return k;
        }
        return -1;
    }

    private readonly record struct TrackedTouch(int Id, Vector2 Position, float ReportedAt, bool Seen);
}
