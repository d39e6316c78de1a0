using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Services.Web;

/// <summary>
/// One GET on its way. It finishes once, on the main thread: with text or a picture, or with an error
/// that says why in a line fit for the log.
/// </summary>
public sealed class WebGet(string address) : IRoutineWait
{
    public string Address { get; } = address;

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed; null while running or after success.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's text; empty for pictures and failures.</summary>
    public string Text { get; private set; } = "";

    public Picture? Picture { get; private set; }

    public void Succeed(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Finish(text, null, null);
    }

    public void Succeed(Picture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        Finish("", picture, null);
    }

    public void Fail(string error)
    {
        ArgumentNullException.ThrowIfNull(error);
        Finish("", null, error);
    }

    private void Finish(string text, Picture? picture, string? error)
    {
        if (IsDone)
            throw new InvalidOperationException($"The request for {Address} has already finished.");
        Text = text;
        Picture = picture;
        Error = error;
        IsDone = true;
    }

    void IRoutineWait.Begin(Clock clock)
    {
    }

    bool IRoutineWait.IsOver(Clock clock) => IsDone;
}
