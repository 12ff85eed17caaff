namespace Tessaly.Shell;

/// <summary>The sheets of the office and the shop. They load in the background once the main panel is up.</summary>
public static class OfficeArt
{
    const string RoomPath = "art/office.svg", FurniturePath = "art/furniture.svg", DecoratingPath = "art/decorating.svg", ShopPath = "art/shop.svg";

    public static Sheet Room => Sheet.Load(RoomPath);
    public static Sheet Decorating => Sheet.Load(DecoratingPath);
    public static Sheet Shop => Sheet.Load(ShopPath);

    public static Sprite Piece(int id) => Sheet.Load(FurniturePath)[$"furniture-{id}"];

    public static void Prefetch()
    {
        foreach (var path in new[] { RoomPath, FurniturePath, DecoratingPath, ShopPath }) Sheet.Prefetch(path);
    }
}
