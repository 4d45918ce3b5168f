/// <summary>Where a camera move goes.</summary>
public enum CamToTrans
{
    CamTo_ShopRoom = 0,
    CamTo_ShopRoom_Foge = 1,
    CamTo_Door = 2,
    _cashDesk = 3,
    Enrollment = 4,
}
