#!/usr/bin/env bash
# Types Vietnamese into the game through a real input method, in a window under Xvfb, and reads the window's title back.
#   tools/typing-vietnamese.sh [ibus|fcitx5]...      (both by default)
# Needs: xvfb xdotool x11-utils dbus-x11, and ibus ibus-unikey or fcitx5 fcitx5-unikey.
set -euo pipefail
cd "$(dirname "$0")/.."
methods=("${@:-ibus}")
[ $# -eq 0 ] && methods=(ibus fcitx5)

scratch=$(mktemp -d)
pids=()
cleanup() {
  exec 3>&- 2>/dev/null || true
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  wait 2>/dev/null || true
  rm -rf "$scratch"
}
trap cleanup EXIT

await() {
  for _ in $(seq 600); do
    grep -m1 -oE "$1" "$2" 2>/dev/null && return
    sleep 0.1
  done
  echo "Waited in vain for '$1' in $2:" >&2
  cat "$2" >&2
  return 1
}

dotnet build tools/Playtest -v q -nologo >/dev/null
Xvfb -displayfd 1 -screen 0 1280x1080x24 >"$scratch/display" 2>/dev/null &
pids+=($!)
export DISPLAY=":$(await '^[0-9]+' "$scratch/display")"
eval "$(dbus-launch --sh-syntax)"
pids+=("$DBUS_SESSION_BUS_PID")

# The daemons keep their settings under a home of their own, so that the user's stay as they were.
start_ibus() {
  HOME="$scratch/home" ibus-daemon --xim --replace --panel=disable </dev/null >"$scratch/ibus.log" 2>&1 &
  pids+=($!)
  # Setting the engine also sets the keyboard's layout, which fails under Xvfb and spoils its exit code.
  for _ in $(seq 100); do
    HOME="$scratch/home" ibus engine Unikey >/dev/null 2>&1 || true
    [ "$(HOME="$scratch/home" ibus engine 2>/dev/null)" = Unikey ] && return
    sleep 0.1
  done
  echo "ibus did not start Unikey" >&2
  return 1
}

start_fcitx5() {
  mkdir -p "$scratch/home/.config/fcitx5"
  printf '[Behavior]\nActiveByDefault=True\nShareInputState=All\n' >"$scratch/home/.config/fcitx5/config"
  printf '%s\n' '[Groups/0]' 'Name=Default' 'Default Layout=us' 'DefaultIM=unikey' \
    '[Groups/0/Items/0]' 'Name=keyboard-us' '[Groups/0/Items/1]' 'Name=unikey' '[GroupOrder]' '0=Default' \
    >"$scratch/home/.config/fcitx5/profile"
  HOME="$scratch/home" fcitx5 --disable=wayland,waylandim </dev/null >"$scratch/fcitx5.log" 2>&1 &
  pids+=($!)
  await 'Loaded addon unikey' "$scratch/fcitx5.log" >/dev/null
}

# Telex: "chaof" is "chào" and "banj" is "bạn"; each word stays in composition until the space.
type_with() {
  local method=$1 server=$2 out="$scratch/$1.out"
  rm -f "$scratch/lines"
  mkfifo "$scratch/lines"
  XMODIFIERS="@im=$server" timeout 60 dotnet run --no-build --project tools/Playtest -- --window - \
    <"$scratch/lines" >"$out" 2>&1 &
  local game=$!
  exec 3>"$scratch/lines"
  printf '%s\n' 'tap #inputUserName' 'dump' >&3
  await 'inputUserName' "$out" >/dev/null
  local window
  window=$(timeout 30 xdotool search --sync --class vn.tamhe.game | head -1)
  timeout 10 xdotool windowfocus --sync "$window"

  local title
  title=$(LC_ALL=C.UTF-8 xprop -id "$window" -notype _NET_WM_NAME)
  echo "$method: $title"
  if [ "$title" != '_NET_WM_NAME = "Tam Hệ"' ]; then
    echo "$method: the window's title is not whole" >&2
    return 1
  fi

  # The driver waits for each word while the frames go on, so a frozen window fails the run.
  printf '%s\n' 'patience 600' 'see Xin chào' >&3
  xdotool keydown --delay 80 shift key --delay 80 x keyup --delay 80 shift
  xdotool type --delay 60 'in chaof '
  printf '%s\n' 'see Xin chào bạn' >&3
  xdotool type --delay 60 'banj '
  printf '%s\n' 'tap #inputPassWord' 'see #inputPassWord' >&3
  exec 3>&-
  if ! wait "$game"; then
    cat "$out" >&2
    echo "$method: the typed words did not arrive" >&2
    return 1
  fi
  echo "$method: typed \"Xin chào bạn\""
}

for method in "${methods[@]}"; do
  "start_$method"
  type_with "$method" "${method%5}"
  kill "${pids[-1]}"
  wait "${pids[-1]}" 2>/dev/null || true
  unset 'pids[-1]'
done
