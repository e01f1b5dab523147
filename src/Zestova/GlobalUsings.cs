global using SkiaSharp;
global using Zestova.Core;
global using Zestova.Core.Views;
global using Zestova.Look;
global using Zestova.Menu.Options;
global using Zestova.Platform;
global using Zestova.Services;
