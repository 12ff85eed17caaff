/*
 * Names the places in the banner_scripts table; Phrase casts a name to its index, so reordering
 * names without the table shows wrong texts.
 */
namespace Tessaly.Shell;

/// <summary>The entries of <see cref="UILanguageData.banner_scripts"/>, in order.</summary>
public enum BannerScript
{
    HintOffer,
    UseHint,
    NextHint,
    CaseNumber,
    RewardCoins,
    ShopLock,
    MissionHint,
    MissionFurniture,
    MissionCase,
    CaseLocked,
    Hints,
    Coins,
    Claim,
    Claimed,
    Reward,
    Play,
    Buy,
    Owned,
    TooFewCoins,
    Floor,
    Wall,
    Monitor,
    HintGranted,
}
