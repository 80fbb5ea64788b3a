namespace KestruneCore.Upgrades.Domain;

/// <summary>The default, without a key, stands for "nothing saved".</summary>
public readonly record struct UpgradeSaveData(string? Key, int Level, bool IsLocked);
