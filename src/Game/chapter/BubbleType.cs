/// <summary>The kinds of speech bubble over a character; the values are the keys of the Appraise1 rows.</summary>
public enum BubbleType
{
    QueueTimeout_shopRoom = 1,
    QueueFull_shopRoom = 2,
    QueueTimeout_caskRoom = 3,
    QueueFull_caskRoom = 4,
    Succeed_shopRoom1 = 5,
    Succeed_shopRoom2 = 6,
    Succeed_shopRoom3 = 7,
    Succeed_shopRoom4 = 8,
    Succeed_shopRoom5 = 9,
    Succeed_shopRoom6 = 10,
    Succeed_shopRoom7 = 11,
    Succeed_shopRoom8 = 12,
    shelvesIsEmpty = 13,
    unlock_shopRoom = 14,
    NoGoods = 15,
    GoodsFull = 16,
    RegisComp = 17,
}
