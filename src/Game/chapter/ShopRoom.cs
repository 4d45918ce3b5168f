using Engine;

/// <summary>One shop room of the street; only the hero moving in so far, logged.</summary>
public sealed class ShopRoom : Component
{
    public int index;

    public void CreateRole(int id) => Log.Info($"CreateRole {id} in room {index + 1}");
}
