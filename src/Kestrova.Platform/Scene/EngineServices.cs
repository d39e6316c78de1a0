using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Scene;

/// <summary>What an engine is built from: the log, the preferences store, the art and the random seed.</summary>
public sealed record EngineServices(Log Log, PreferencesStore Preferences, SpriteLibrary Sprites, ulong Seed);
