// The Appraise2 table (one text per chapter): the customers' remarks: one run of rows per pool.

public sealed class Appraise2_PropertyBase
{
    public int ID;
    public string bz;
    public int Weight;
    public string icon;
    public int[] Content;
    public int[] complain;
    public int goodReview;
    public int RelevantEmoj;
}

public class Appraise2_DataBase : KeyedTableDataBase<Appraise2_PropertyBase>
{
    public Appraise2_DataBase() : base("Appraise2") { }

    protected override int KeyOf(Appraise2_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<int> GetWeightProptyList() => Column(r => r.Weight);
    public List<string> GeticonProptyList() => Column(r => r.icon);
    public List<int[]> GetContentProptyList() => Column(r => r.Content);
    public List<int[]> GetcomplainProptyList() => Column(r => r.complain);
    public List<int> GetgoodReviewProptyList() => Column(r => r.goodReview);
    public List<int> GetRelevantEmojProptyList() => Column(r => r.RelevantEmoj);
}

public sealed class Appraise2_1_Data : Appraise2_DataBase { }

public sealed class Appraise2_2_Data : Appraise2_DataBase { }

public sealed class Appraise2_DataGetter : KeyedChapterTableGetter<Appraise2_1_Data, Appraise2_2_Data, Appraise2_DataBase, Appraise2_PropertyBase> { }
