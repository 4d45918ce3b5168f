/// <summary>The gear a shop room's good gives the warrior it serves.</summary>
public static class WarriorOutfit
{
    /// <summary>The gear the room's good changes, at the room's weapon level.</summary>
    public static void Dress(AiBase_Warrior ai, int roomIndex, int weaponLevel)
    {
        int level = Math.Max(0, weaponLevel - 1);
        switch (roomIndex)
        {
            case 0:
            case 7: ai.SetBodyItem(bodyItem.sword, level); break;
            case 1:
                ai.SetBodyItem(bodyItem.shield, level);
                ai.SetBodyItem(bodyItem.sword, 0);
                break;
            case 2:
            case 3: ai.SetBodyItem(bodyItem.barde, level); break;
            case 4:
            case 5: ai.SetBodyItem(bodyItem.armet, level); break;
            case 6: ai.SetBodyItem(bodyItem.shield, level); break;
            default: Engine.Log.Error("待处理"); break;
        }
    }
}
