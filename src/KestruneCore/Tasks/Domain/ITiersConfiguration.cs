/*
 * Supplies the configured tiers, onto which ImportAllTiers lays the stored progress.
 */
namespace KestruneCore.Tasks.Domain;

public interface ITiersConfiguration
{
    List<Tier> Import();
}
