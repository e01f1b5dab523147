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

    public static bool MayFallBetween(Rune before, Rune after, string language) =>
        (IsUnspaced(before) || IsUnspaced(after))
        && !NeverLast.EnumerateRunes().Contains(before)
        && !NeverFirst.EnumerateRunes().Contains(after)
        && !Rune.IsDigit(before)
        && !(language == "ja" && IsInsideJapaneseWord(before, after));

    /// <summary>Kana, Chinese characters and their full-width punctuation. Korean has spaces, and breaks at them.</summary>
    static bool IsUnspaced(Rune letter) =>
        letter.Value is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff01 and <= 0xff60);

    /// <summary>Endings and particles are written in hiragana, so a word starts where they stop.</summary>
    static bool IsInsideJapaneseWord(Rune before, Rune after) =>
        Rune.IsLetter(before) && Rune.IsLetter(after) && (!IsEnding(before) || IsEnding(after));

    /// <summary>Hiragana, but for the two polite prefixes.</summary>
    static bool IsEnding(Rune letter) => letter.Value is >= 'ぁ' and <= 'ゖ' and not ('お' or 'ご');
}
