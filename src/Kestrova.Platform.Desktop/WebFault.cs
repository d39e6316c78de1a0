namespace Kestrova.Platform.Desktop;

/// <summary>A request refused or cut short by one of the client's own rules; the message is the log's reason.</summary>
internal sealed class WebFault(string message) : Exception(message);
