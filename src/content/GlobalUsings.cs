global using Ferrowind.Content.Modelling;
