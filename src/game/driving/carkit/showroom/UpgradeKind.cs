namespace Tavrin.Game.Driving.CarKit;

/// <summary>What the showroom sells. The names are part of stored keys, so they must never change.</summary>
public enum UpgradeKind { engineUpgrade, colorUpgrade, handlingUpgrade, nitrusUpgrade, spoilerUpgrade, wheelUpgrade }
