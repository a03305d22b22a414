global using Carvona.Content.Modelling;
global using static Carvona.Content.Modelling.Shapes;
