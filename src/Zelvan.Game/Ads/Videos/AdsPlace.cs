namespace Zelvan.Game.Ads;

/// <summary>Where the game offers an ad; a member's name is its video tag or its interstitial's name.</summary>
public enum AdsPlace
{
    Unknown = 0,
    button = 1,
    menu = 2,
    bomb = 3,
    brush = 4,
    seek = 5,
    fill = 6,
    win = 7,
    bank_energy = 8,
    bank_coin = 9,
    spin_uislot = 10,
    spin_menu = 11,
    booster_shop = 12,
    promotion = 13,
    win_double = 14,
    saveProgress = 15,
    loadProgress = 16,
    startLevel = 17,
}
