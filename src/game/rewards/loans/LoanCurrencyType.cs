/*
 * Tells which wallet balance a loan is paid into and repaid from.
 */
namespace Tavrin.Game.Rewards;

public enum LoanCurrencyType { Money, Gem }
