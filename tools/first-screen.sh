#!/usr/bin/env bash
# Starts the built game on a fresh save in the current display, waits for its first screen, photographs the
# window and checks that it holds a real picture; then stops the game and checks the save it left.
set -euo pipefail
cd "$(dirname "$0")/.."

save=$(mktemp -d)
out=${FIRST_SCREEN_OUT:-$save}
log="$save/game.log"
XDG_DATA_HOME="$save" dotnet src/desktop/bin/Release/net10.0/linux-x64/zenvale.dll >"$log" 2>&1 &
game=$!
trap 'kill $game 2>/dev/null || true' EXIT

# The first-launch screen shows once the thirteen managers are up, about four seconds after the window opens.
for _ in $(seq 1 60); do
  grep -q "All game data loaded!" "$log" && break
  kill -0 $game 2>/dev/null || { cat "$log"; echo "The game exited before its first screen."; exit 1; }
  sleep 0.5
done
grep -q "All game data loaded!" "$log" || { cat "$log"; echo "The managers never finished starting."; exit 1; }
sleep 1

window=$(xdotool search --sync --onlyvisible --name Zenvale | head -n 1)
import -window "$window" "$out/first-screen.png"
colours=$(convert "$out/first-screen.png" -format %k info:)
echo "first screen: $(identify -format '%wx%h' "$out/first-screen.png"), $colours colours"
[ "$colours" -gt 2000 ] || { echo "The first screen is nearly blank."; exit 1; }
if grep -E "^error:" "$log"; then
  echo "The game logged errors."
  exit 1
fi

kill -TERM $game
wait $game || true
trap - EXIT
prefs="$save/zenvale/preferences.json"
if [ -e "$prefs" ]; then
  python3 -c 'import json,sys; d=json.load(open(sys.argv[1])); assert {"int","float","string"} <= d.keys()' "$prefs"
fi
echo "first screen drawn; the save is readable"

# A player whose first launch is over: the game stores its launch count at once. Killed without warning a moment
# later, it must leave a save that reads back whole and holds that count.
save=$(mktemp -d)
mkdir -p "$save/zenvale"
printf '{"int": {"TUTORIAL DONE": 1}, "float": {}, "string": {}}' >"$save/zenvale/preferences.json"
XDG_DATA_HOME="$save" dotnet src/desktop/bin/Release/net10.0/linux-x64/zenvale.dll >"$save/game.log" 2>&1 &
game=$!
for _ in $(seq 1 120); do
  grep -q '"GAME OPEN COUNT"' "$save/zenvale/preferences.json" 2>/dev/null && break
  sleep 0.1
done
sleep 0.3
kill -KILL $game
wait $game 2>/dev/null || true
python3 -c '
import json, sys
d = json.load(open(sys.argv[1]))
assert d["int"].get("GAME OPEN COUNT") == 1, d
assert d["int"].get("TUTORIAL DONE") == 1, d
' "$save/zenvale/preferences.json"
echo "killed at once, the save is whole and up to date"
