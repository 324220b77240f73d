namespace Brassline.Game;

/// <summary>The pages that the bottom bar leads to. The numbers are stored and sent across scenes.</summary>
public enum MenuType { None = 0, Home = 1, Inventory = 2, Shop = 3, Skins = 4, MetaFactory = 5 }
