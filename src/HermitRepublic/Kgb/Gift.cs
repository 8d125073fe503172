namespace HermitRepublic.Kgb;

/// <summary>A present for the KGB: what the treasury pays and how much loyalty it buys.</summary>
public sealed record Gift(int Price, int Loyalty);
