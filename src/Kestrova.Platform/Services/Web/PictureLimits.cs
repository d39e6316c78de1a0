namespace Kestrova.Platform.Services.Web;

/// <summary>The most a downloaded picture may weigh in bytes and measure in pixels.</summary>
public readonly record struct PictureLimits(int MaxBytes, int MaxWidth, int MaxHeight);
