/*
 * Decides how Rewarded prepares a slot and which callbacks match it.
 */
namespace Tavrin.Game.Rewards;

public enum AdType { Rewarded, Interstitial }
