/*
 * Names the milestones that Diary dates and Targets holds against the intended pace.
 */
namespace Workbench.Pacing;

enum Moment
{
    FirstCoins,
    FirstPurchase,
    FirstStar,
    SecondRestaurant,
    SecondArea,
    VaultGuide,
    NinthRestaurant,
    AllStars,
}
