namespace Zestova.Engine.Storage;

/// <summary>Preferences that say yes or no, which are stored as 1 and 0. Only a 1 says yes.</summary>
public static class Flags
{
    extension(Pref<int> flag)
    {
        public bool IsOn
        {
            get => flag.Value == 1;
            set => flag.Value = value ? 1 : 0;
        }
    }
}
