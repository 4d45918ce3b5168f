using System.Numerics;
using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// A number label that rolls from one value to another over a few frames, in steps of 4 for changes up to
/// 100 and of seven hundredths of the change above, and stops exactly on the target. Values show in the
/// short money form (<see cref="GlobalMethod.NumberExtension(BigInteger)"/>).
/// </summary>
public sealed partial class DigitalTextVariation : Component
{
    public Text? _Text;
    public bool init;
    public BigInteger curNum;
    public BigInteger starNum;
    public BigInteger endNum;
    public BigInteger addNum;
    public bool isStartChange;

    /// <summary>Shows the value at once; a roll under way stops.</summary>
    public void OnInit(BigInteger _num)
    {
        curNum = _num;
        isStartChange = false;
        _Text ??= GetComponent<Text>();
        init = true;
        Show(_num);
    }

    /// <summary>Shows the current value, first taking <paramref name="_num"/> as it if nothing was shown yet.</summary>
    public void SetText(BigInteger _num)
    {
        if (!init) OnInit(_num);
        Show(curNum);
    }

    public void ChangeTo(BigInteger _endNum) => ChangeTo(curNum, _endNum);

    public void ChangeTo(BigInteger _startNum, BigInteger _endNum)
    {
        curNum = _startNum;
        endNum = _endNum;
        starNum = _startNum;
        isStartChange = true;
        var d = _endNum - _startNum;
        if (d > 0 && d <= 100) addNum = 4;
        else if (d < 0 && d >= -100) addNum = -4;
        else addNum = BigInteger.Divide(d, 100) * 7;
        Show(_startNum);
    }

    public bool IsInt(string value) => IntPattern().IsMatch(value);

    protected override void Update()
    {
        if (!isStartChange) return;
        starNum += addNum;
        curNum = starNum;
        if ((addNum > 0 && starNum >= endNum) || (addNum <= 0 && starNum <= endNum))
        {
            starNum = curNum = endNum;
            isStartChange = false;
        }
        Show(curNum);
    }

    private void Show(BigInteger value)
    {
        _Text ??= GetComponent<Text>();
        if (_Text is not null) _Text.Value = GlobalMethod.NumberExtension(value);
    }

    [GeneratedRegex(@"^[+-]?\d*$")]
    private static partial Regex IntPattern();
}
