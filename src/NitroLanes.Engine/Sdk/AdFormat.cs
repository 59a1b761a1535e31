/*
 * Tags each load request; only Rewarded and RewardedInterstitial ads grant rewards.
 */
namespace NitroLanes.Engine;

public enum AdFormat { Banner, Interstitial, Rewarded, RewardedInterstitial, AppOpen }
