global using static Trelon.Marvolt.Content.Layouts.Kit;
