// The vocabulary that every project above the engine speaks.
global using System.Numerics;
global using SkilletStreet.Core;
global using SkilletStreet.Data;
global using SkilletStreet.Data.Records;
global using SkilletStreet.Engine;
global using SkilletStreet.Engine.Animation;
global using SkilletStreet.Engine.Content;
global using SkilletStreet.Engine.Interaction;
global using SkilletStreet.Engine.Sound;
global using SkilletStreet.Engine.Tweening;
global using SkilletStreet.Engine.Widgets;
global using SkilletStreet.Events;
global using SkilletStreet.Platform;
global using SkilletStreet.Toolkit;
global using SkilletStreet.Toolkit.Kit;
