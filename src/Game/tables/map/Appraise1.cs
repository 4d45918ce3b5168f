// The Appraise1 table (one text per chapter): the rules of the customers' bubbles, one row per bubble kind.

public sealed class Appraise1_PropertyBase
{
    public int ID;
    public int Probability;
    public int Content;
    public int goodReview;
    public float bubbleCD;
    public float bubbleEmoCD;
}

public class Appraise1_DataBase : KeyedTableDataBase<Appraise1_PropertyBase>
{
    public Appraise1_DataBase() : base("Appraise1") { }

    protected override int KeyOf(Appraise1_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetProbabilityProptyList() => Column(r => r.Probability);
    public List<int> GetContentProptyList() => Column(r => r.Content);
    public List<int> GetgoodReviewProptyList() => Column(r => r.goodReview);
    public List<float> GetbubbleCDProptyList() => Column(r => r.bubbleCD);
    public List<float> GetbubbleEmoCDProptyList() => Column(r => r.bubbleEmoCD);
}

public sealed class Appraise1_1_Data : Appraise1_DataBase { }

public sealed class Appraise1_2_Data : Appraise1_DataBase { }

public sealed class Appraise1_DataGetter : KeyedChapterTableGetter<Appraise1_1_Data, Appraise1_2_Data, Appraise1_DataBase, Appraise1_PropertyBase> { }
