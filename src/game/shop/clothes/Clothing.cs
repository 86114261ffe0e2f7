namespace Tavrin.Game.Shop;

/// <summary>The categories of the clothes shop.</summary>
public enum Clothing { Head, Pants, Shirts, Shoes }
