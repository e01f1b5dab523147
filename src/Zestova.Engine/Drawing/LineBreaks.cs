using System.Text;

namespace Zestova.Engine.Drawing;

/// <summary>Where a line may end in Chinese and Japanese, which are written without spaces.</summary>
public static class LineBreaks
{
    const string NeverFirst =
        "、。，．：；！？）］｝〉》」』】〕’”…‥・ー〜～々ゝゞヽヾ％"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ"
        + ",.:;!?)]}%";
    const string NeverLast = "（［｛〈《「『【〔‘“([{＋";

    /// <summary>A number stays with the word that it counts, and a run of katakana is one word.</summary>
    public static bool MayFallBetween(Rune before, Rune after) =>
        (IsUnspaced(before) || IsUnspaced(after))
        && !NeverLast.EnumerateRunes().Contains(before)
        && !NeverFirst.EnumerateRunes().Contains(after)
        && !Rune.IsDigit(before)
        && !(IsKatakana(before) && IsKatakana(after));

    /// <summary>Kana, Chinese characters and their full-width punctuation. Korean has spaces, and breaks at them.</summary>
    static bool IsUnspaced(Rune letter) =>
        letter.Value is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff01 and <= 0xff60);

    static bool IsKatakana(Rune letter) => letter.Value is (>= 'ァ' and <= 'ヺ') or 'ー';
}
