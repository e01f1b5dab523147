using System.Text;

namespace Zestova.Engine.Drawing.Lettering;

/// <summary>Where a line may end in Chinese and Japanese, which are written without spaces.</summary>
public static class LineBreaks
{
    const string NeverFirst =
        "、。，．：；！？）］｝〉》」』】〕’”…‥・ー〜～々ゝゞヽヾ％"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ"
        + ",.:;!?)]}%";
    const string NeverLast = "（［｛〈《「『【〔‘“([{＋";

    /// <summary>A number stays with what it counts, a run of katakana is one word, and an ending stays with its word.</summary>
    public static bool MayFallBetween(Rune before, Rune after) =>
        (IsUnspaced(before) || IsUnspaced(after))
        && !NeverLast.EnumerateRunes().Contains(before)
        && !NeverFirst.EnumerateRunes().Contains(after)
        && !Rune.IsDigit(before)
        && !(IsKatakana(before) && IsKatakana(after))
        && !(IsEnding(after) && Rune.IsLetter(before))
        && !IsPolitePrefix(before);

    /// <summary>Kana, Chinese characters and their full-width punctuation. Korean has spaces, and breaks at them.</summary>
    static bool IsUnspaced(Rune letter) =>
        letter.Value is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff01 and <= 0xff60);

    static bool IsKatakana(Rune letter) => letter.Value is (>= 'ァ' and <= 'ヺ') or 'ー';

    static bool IsEnding(Rune letter) => letter.Value is >= 'ぁ' and <= 'ゖ' && !IsPolitePrefix(letter);

    static bool IsPolitePrefix(Rune letter) => letter.Value is 'お' or 'ご';
}
