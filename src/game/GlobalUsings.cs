global using Ferrowind.Game.Cutting;
global using Ferrowind.Game.Core;
global using Ferrowind.Game.GameUi;
global using Ferrowind.Game.Localization;
