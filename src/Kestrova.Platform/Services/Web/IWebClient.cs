namespace Kestrova.Platform.Services.Web;

/// <summary>
/// Plain GETs with no headers and no body. A request finishes later, on the engine's main thread; a step-wise
/// routine can yield the returned request to wait for it. Every request is bounded in time and in size.
/// </summary>
public interface IWebClient
{
    /// <summary>The reply as text; a reply of more than <paramref name="maxBytes"/> bytes is an error.</summary>
    WebGet GetText(string address, int maxBytes);

    /// <summary>
    /// The reply as a picture (PNG or JPEG). Its bytes, and its width and height as its header gives them,
    /// are checked against the limits before anything is decoded.
    /// </summary>
    WebGet GetPicture(string address, PictureLimits limits);
}
