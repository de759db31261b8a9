namespace Brinewick.Game.Services;

/// <summary>One spot of the house network: what it shows, its picture and the text numbers of its title and body.</summary>
public sealed record HouseSpot(int Id, HouseSpotKind Kind, string Picture, int TitleText, int BodyText);
