using System.Numerics;

/// <summary>What one merge did: the weapons raised a stage (in order) and the gold and stones paid back.</summary>
public sealed record WeaponMergeResult(IReadOnlyList<WeaponSave> Raised, BigInteger Gold, int Stone);
