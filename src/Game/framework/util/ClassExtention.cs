/// <summary>Null tests on the reference itself: a destroyed scene object still referenced is not null here.</summary>
public static class ClassExtention
{
    public static bool IsNull<T>(this T? selfObj) where T : class => selfObj is null;

    public static bool IsNotNull<T>(this T? selfObj) where T : class => selfObj is not null;
}
