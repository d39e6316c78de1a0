namespace Kestrova.Platform.Desktop;

/// <summary>Where one cached text picture sits: its page and its rectangle there, in pixels from the page's top-left.</summary>
internal readonly record struct TextSlot(int Page, int X, int Y, int Width, int Height);
