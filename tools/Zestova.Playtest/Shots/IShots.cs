namespace Zestova.Playtest.Shots;

/// <summary>The shots of one subject. The tool finds every class of this kind by itself.</summary>
interface IShots
{
    IEnumerable<Shot> All { get; }
}
