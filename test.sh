#!/usr/bin/env bash
# Builds the game, checks formatting, runs the tests and a short monkey, then starts the real program in a real
# window and checks that it drew its first screen. Needs only the .NET 10 SDK and a clone; installs Xvfb from Debian's packages
# when there is no display and it is missing.
set -euo pipefail
cd "$(dirname "$0")"

need_packages=()
command -v Xvfb >/dev/null || need_packages+=(xvfb xauth)
command -v import >/dev/null || need_packages+=(imagemagick)
command -v xdotool >/dev/null || need_packages+=(xdotool)
# Emoji in names and notices come from the colour emoji font, which the text tests check.
fc-list 2>/dev/null | grep -qi 'color emoji' || need_packages+=(fonts-noto-color-emoji fontconfig)
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] ||
  need_packages+=(libgl1-mesa-dri libgl1 libegl1)
if [ ${#need_packages[@]} -gt 0 ]; then
  echo "Installing ${need_packages[*]}"
  sudo_cmd=""
  [ "$(id -u)" -eq 0 ] || sudo_cmd="sudo"
  $sudo_cmd apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq "${need_packages[@]}" >/dev/null
fi

echo "== build"
dotnet build Zenvale.slnx -c Release -nologo -v quiet

echo "== format"
dotnet format Zenvale.slnx --verify-no-changes --no-restore

# Virtual displays when there is none: one for each test host and one for the real window, numbered one after
# another here (servers that pick their own numbers side by side can take the same one), each with room for the
# many windows a test host opens.
displays=()
xvfb_pids=()
start_display() {
  local number=$1
  while [ -e "/tmp/.X$number-lock" ] || [ -e "/tmp/.X11-unix/X$number" ]; do number=$((number + 1)); done
  Xvfb ":$number" -screen 0 2560x1440x24 -nolisten tcp -maxclients 512 >/dev/null 2>&1 &
  xvfb_pids+=($!)
  for _ in $(seq 1 50); do [ -e "/tmp/.X11-unix/X$number" ] && break; sleep 0.1; done
  displays+=(":$number")
}
if [ -z "${DISPLAY:-}" ]; then
  trap 'kill "${xvfb_pids[@]}" 2>/dev/null || true' EXIT
  for _ in 1 2 3 4; do start_display $((90 + ${#displays[@]} * 1)); done
else
  displays=("$DISPLAY" "$DISPLAY" "$DISPLAY" "$DISPLAY")
fi

echo "== tests"
# The tests of one host run one after another (the game is one per process), so they are shared among three hosts
# that run side by side, each on its own display: the race-mode journeys and the fifty scene changes, which drive real
# races; the rewards, services,
# free drive and places; and the rest. The logs are printed when all have ended.
groups=(
  "FullyQualifiedName~Zenvale.Tests.Modes|FullyQualifiedName~Zenvale.Tests.Game.SceneChangeLeak"
  "FullyQualifiedName~Zenvale.Tests.Rewards|FullyQualifiedName~Zenvale.Tests.Services|FullyQualifiedName~Zenvale.Tests.World|FullyQualifiedName~Zenvale.Tests.Places|FullyQualifiedName~Zenvale.Tests.Tools"
  "FullyQualifiedName!~Zenvale.Tests.Modes&FullyQualifiedName!~Zenvale.Tests.Game.SceneChangeLeak&FullyQualifiedName!~Zenvale.Tests.Rewards&FullyQualifiedName!~Zenvale.Tests.Services&FullyQualifiedName!~Zenvale.Tests.World&FullyQualifiedName!~Zenvale.Tests.Places&FullyQualifiedName!~Zenvale.Tests.Tools"
)
logs="$(mktemp -d)"
pids=()
for i in "${!groups[@]}"; do
  DISPLAY="${displays[$i]}" dotnet test tests/Zenvale.Tests.csproj -c Release --no-build -nologo \
    --filter "${groups[$i]}" >"$logs/$i.txt" 2>&1 &
  pids+=($!)
done

# Beside them, a short seeded monkey with no window: random play that fails on a logged error, a dead end, a
# negative balance or a game stuck between scenes. Seed 4 plays the first launch from a fresh save; seed 1 comes
# back to the garage as a returning player does.
monkey_minutes=3
(
  started=$SECONDS
  status=0
  for seed in 1 4; do
    if ! dotnet run -c Release --no-build --project tools/playtest -- monkey "$monkey_minutes" --seed "$seed" \
      --out "$logs/monkey" >"$logs/monkey-$seed.log" 2>&1; then
      echo "monkey seed $seed found a problem:"
      grep '^problem: ' "$logs/monkey-$seed.log" || tail -n 40 "$logs/monkey-$seed.log"
      status=1
    fi
  done
  echo "monkey: seeds 1 and 4, $monkey_minutes game minutes each, $((SECONDS - started)) s"
  exit "$status"
) >"$logs/monkey.txt" 2>&1 &
monkey_pid=$!

failed=0
for i in "${!pids[@]}"; do
  wait "${pids[$i]}" || failed=1
done
monkey_failed=0
wait "$monkey_pid" || monkey_failed=1
cat "$logs"/[0-9].txt
echo "== monkey"
cat "$logs/monkey.txt"
if [ "$failed" -ne 0 ]; then
  echo "tests failed"
  exit 1
fi
if [ "$monkey_failed" -ne 0 ]; then
  echo "the monkey found a problem"
  exit 1
fi

echo "== the real window"
DISPLAY="${displays[3]}" bash tools/first-screen.sh
