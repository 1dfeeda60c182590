global using Ferrowind.Game.Core;
global using Ferrowind.Game.Cutting;
global using Ferrowind.Game.GameUi;
global using Ferrowind.Game.Localization;
global using Ferrowind.Game.Services;
global using Ferrowind.Game.Vehicle;
global using Ferrowind.Game.ScreensPackage;
global using Ferrowind.Game.Shop;
