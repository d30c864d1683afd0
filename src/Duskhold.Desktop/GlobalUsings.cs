global using Duskhold.Desktop.Gpu;
