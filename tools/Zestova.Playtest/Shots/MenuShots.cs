namespace Zestova.Playtest.Shots;

sealed class MenuShots : IShots
{
    public IEnumerable<Shot> All => [new("menu-new-player", game => game.EnterMenu())];
}
