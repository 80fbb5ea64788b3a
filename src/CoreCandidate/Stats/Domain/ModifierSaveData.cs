/*
 * Carries a modifier's four values to and from the save; a damaged record may hold null strings,
 * which SaveFileModifiersRepository filters out.
 */
namespace CoreCandidate.Stats.Domain;

public readonly record struct ModifierSaveData(string Id, string Category, double Value, bool IsPermanent);
