global using Carvona.Content.Theme;
global using static Carvona.Content.Theme.Kit;
