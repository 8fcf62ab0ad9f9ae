Console.WriteLine("Game");
