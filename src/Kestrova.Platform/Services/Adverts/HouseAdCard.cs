namespace Kestrova.Platform.Services.Adverts;

/// <summary>One full-screen house advert: a game of the maker, its picture (an art path) and a line about it.</summary>
public sealed record HouseAdCard(string Title, string Tagline, string ArtPath);
