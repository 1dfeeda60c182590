global using Ferrowind.Game.Cutting;
