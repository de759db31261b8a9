namespace Brinewick.Game.Services;

/// <summary>What a rewarded advertisement reports it earned: the kind and the amount named at the network.</summary>
public sealed record AdReward(string Type, double Amount);
